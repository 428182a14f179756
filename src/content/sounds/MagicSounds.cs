/*
 * Layers sustained noises and tones with runs from Notes and sprays from Scatter, and hands them
 * to Once. Scatter seeds its chance with its count, so a spray repeats the same pattern, and a new
 * count also moves its times and pitches.
 */
using static Vornikade.Content.Foley;
using static Vornikade.Content.Mixdown;
using static Vornikade.Content.Voice;

namespace Vornikade.Content;

/// <summary>The sounds of spells, summons and mana.</summary>
public static class MagicSounds
{
    public static readonly Sound QuillStorm = Once(Plain, OnField,
    [
        .. Scatter(4, 0.14f, 170, 260, hertz => Twang(hertz, 0.16f)),
        .. Scatter(10, 0.5f, 2800, 5500, hertz => Whoosh(hertz, hertz / 2, 0.25f).Times(0.4f)),
    ]);

    public static readonly Sound CometFlight = Once(Plain, OnField,
        Noise(0.95f).Below(350, 2200, 2).Fluttering(16, 0.4f).Shaped(0.25f, 1.2f).Times(2),
        Sine(1500, 0.9f, to: 480).Shaped(0.3f, 1).Times(0.14f));

    /// <summary>
    /// The snaps are held back 0.2 s and the fifth chime starts at 0.28 s, so the crackle sets in
    /// before the run is over.
    /// </summary>
    public static readonly Sound ColdSnap = Once(Plain, Hall,
    [
        Whoosh(7000, 2200, 0.9f).Times(0.4f),
        .. Notes("B6 F#6 D6 B5 F#5", 0.07f, hertz => Chime(hertz, 0.6f).Times(0.6f)),
        .. Scatter(13, 0.6f, 3500, 8000, hertz => Snap(hertz, 0.015f).At(0.2f).Times(0.6f)),
    ]);

    /// <summary>
    /// Bubble takes one argument and so can be passed as it is. The last one starts by about 1.09 s
    /// and ends within the 1.2 s of noise.
    /// </summary>
    public static readonly Sound Stinkweed = Once(Plain, OnField,
    [
        Noise(1.2f).Around(3200, 900, 1.2f).Shaped(0.2f, 1.5f).Times(0.35f),
        .. Scatter(16, 1.1f, 140, 420, Bubble),
    ]);

    public static readonly Sound Thunderclap = Once(Loud, Hall,
        Snap(4500, 0.09f),
        Saw(1400, 0.2f, to: 120).Wavering(87, 0.45f).Above(500).Times(0.6f),
        Rumble(1800, 0.8f).Fluttering(11, 0.6f).At(0.04f));

    /// <summary>
    /// The chimes enter at 0.5, 0.55 and 0.6 s, before the saw ends at 0.7 s, so no gap opens
    /// between them.
    /// </summary>
    public static readonly Sound DomeRise = Once(Plain, Hall,
    [
        Saw(110, 0.7f, to: 220).Below(300, 2800, 4).Shaped(0.4f, 0.8f).Times(0.4f),
        .. Notes("A4 E5 A5", 0.05f, hertz => Chime(hertz, 0.7f).At(0.5f).Times(0.6f)),
    ]);
}
