/*
 * Defines short cues as fixed recipes, each a list of voices that Once turns into a Sound. The
 * voices are built when the class is initialised, but they are mixed only when the samples are
 * asked for. At delays a voice and Times scales it. Master brings the finished mix to the chosen
 * loudness, so Times settles only the balance inside one recipe.
 */
using static Vornikade.Content.Foley;
using static Vornikade.Content.Mixdown;
using static Vornikade.Content.Voice;

namespace Vornikade.Content;

/// <summary>The sounds of buttons, rewards and the start and end of a battle.</summary>
public static class InterfaceSounds
{
    public static readonly Sound Click = Once(Plain, Dry,
        Sine(520, 0.07f, to: 980),
        Knock(1300, 0.03f).Times(0.35f));

    public static readonly Sound Close = Once(Plain, Dry,
        Sine(760, 0.06f, to: 620),
        Sine(520, 0.11f, to: 330).At(0.055f));

    public static readonly Sound StatRise = Once(Plain, OnField,
    [
        Whoosh(900, 4000, 0.14f).Times(0.25f),
        .. Notes("G5 D6", 0.07f, hertz => Chime(hertz, 0.3f).At(0.05f)),
    ]);

    /// <summary>
    /// The six chimes start 0.065 s apart, the last at 0.325 s, so the brass at 0.4 s lands just
    /// after the run.
    /// </summary>
    public static readonly Sound LevelUp = Once(Loud, Hall,
    [
        Whoosh(500, 6000, 0.45f).Times(0.3f),
        .. Notes("C5 E5 G5 C6 E6 G6", 0.065f, hertz => Chime(hertz, 0.5f).Times(0.6f)),
        .. Brass("C4 G4 C5 E5", start: 0.4f, seconds: 0.75f),
        .. Scatter(11, 0.7f, 2500, 5200, hertz => Sine(hertz, 0.2f).At(0.45f).Times(0.2f)),
    ]);

    /// <summary>
    /// Each chord stops 0.02 s before the next one starts (0.13 to 0.15, 0.28 to 0.3, 0.56 to
    /// 0.58), which keeps the calls apart.
    /// </summary>
    public static readonly Sound CallToArms = Once(Loud, Hall,
    [
        .. Brass("D4 A3", start: 0, seconds: 0.13f),
        .. Brass("D4 A3", start: 0.15f, seconds: 0.13f),
        .. Brass("A4 D4", start: 0.3f, seconds: 0.26f),
        .. Brass("D5 A4 D4", start: 0.58f, seconds: 0.7f),
        Thud(150, 0.25f).Times(0.6f),
        Thud(120, 0.5f).At(0.58f),
    ]);

    // Heard after a defeat as well, so it closes the match rather than cheers.
    public static readonly Sound Curtain = Once(Loud, Hall,
    [
        .. Enumerable.Range(0, 8).Select(i => Snap(2400, 0.09f).At(i * 0.045f).Times(0.3f + i * 0.07f)),
        .. Brass("Bb3 F4 Bb4", start: 0.38f, seconds: 0.2f),
        .. Brass("C4 G4 C5", start: 0.6f, seconds: 0.2f),
        .. Brass("D3 D4 A4 D5", start: 0.82f, seconds: 0.95f),
        Thud(110, 0.6f).At(0.82f),
        .. Instruments.Cymbal.Select(voice => voice.At(0.82f).Times(0.4f)),
    ]);

    /// <summary>
    /// Horn gives two voices a note, so a chord of three notes yields six. Single spaces must part
    /// the names, because an empty name has no first letter to read and throws.
    /// </summary>
    private static IEnumerable<Voice> Brass(string chord, float start, float seconds) => chord.Split(' ')
        .SelectMany(note => Instruments.Horn(Pitches.Hertz(note), seconds))
        .Select(voice => voice.At(start).Times(0.35f));
}
