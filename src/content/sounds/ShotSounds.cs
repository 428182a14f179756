/*
 * Builds the sounds of launches, flights and beams, mostly from a sharp start with a moving tone
 * or noise around it. The recipes share no state, so one can be retuned alone, but a change to a
 * Foley helper or loudness constant reaches each recipe that uses it. They are all built when the
 * class is initialised, so an exception in one makes the whole class unusable.
 */
using static Vornikade.Content.Foley;
using static Vornikade.Content.Mixdown;
using static Vornikade.Content.Voice;

namespace Vornikade.Content;

/// <summary>The sounds of things that are shot, thrown or beamed.</summary>
public static class ShotSounds
{
    /// <summary>
    /// Twang starts a tenth above its pitch and slides down to it, here from 215.6 to 196 Hz, while
    /// its filter closes from 2744 to 294 Hz.
    /// </summary>
    public static readonly Sound Longbow = Once(Soft, Dry,
        Twang(196, 0.2f),
        Whoosh(4200, 1800, 0.17f).At(0.02f).Times(0.4f));

    public static readonly Sound Crossbow = Once(Soft, Dry,
        Knock(640, 0.05f),
        Twang(330, 0.13f).At(0.015f),
        Whoosh(2600, 1500, 0.16f).Fluttering(60).Times(0.5f));

    public static readonly Sound Javelin = Once(Soft, Dry,
        Whoosh(2400, 900, 0.22f),
        Cry(150, 210, 900, 0.1f).Fluttering(48));

    public static readonly Sound Cork = Once(Plain, Dry,
        Sine(680, 0.09f, to: 170).Shaped(0.001f, 2),
        Snap(1400),
        Rumble(1200, 0.16f).Times(0.35f));

    public static readonly Sound MelonLob = Once(Plain, OnField,
        Thud(180, 0.22f),
        Noise(0.25f).Around(260, 620, 7).Times(0.9f),
        Sine(600, 0.45f, to: 1300).Shaped(0.15f, 2).At(0.08f).Times(0.1f));

    /// <summary>
    /// The first knock ends at 0.02 s, leaving 0.01 s of quiet before the shot. Snap, Rumble and
    /// Thud share the 0.03 s delay and must move together.
    /// </summary>
    public static readonly Sound Musket = Once(Plain, Hall,
        Knock(1900, 0.02f).Times(0.4f),
        Snap(3200, 0.08f).At(0.03f),
        Rumble(5000, 0.3f).At(0.03f).Times(0.5f),
        Thud(240, 0.12f).At(0.03f));

    /// <summary>
    /// The pops start between 0.3 and about 0.49 s, so the first can overlap the end of the 0.42 s
    /// whistle.
    /// </summary>
    public static readonly Sound Firework = Once(Plain, OnField,
    [
        Noise(0.35f).Above(2500, 6000).Shaped(0.02f, 2).Times(0.5f),
        Sine(1100, 0.42f, to: 2700).Wavering(18, 0.02f).Shaped(0.06f, 1).Times(0.35f),
        .. Scatter(6, 0.2f, 2000, 5000, hertz => Snap(hertz, 0.02f).At(0.3f)),
    ]);

    public static readonly Sound EmberSpit = Once(Soft, Dry,
        Sine(420, 0.08f, to: 190),
        Noise(0.3f).Around(1900, 550, 1.2f).Fluttering(41, 0.5f).Shaped(0.03f, 2).Times(1.3f));

    /// <summary>
    /// Both gains exceed 1, yet the result is no louder for it, since Master rescales the mix: only
    /// their ratio counts.
    /// </summary>
    public static readonly Sound FurnaceBelch = Once(Plain, OnField,
        Cry(82, 118, 420, 0.32f).Fluttering(24).Times(1.5f),
        Noise(0.7f).Below(500, 2000, 1.5f).Fluttering(19, 0.4f).Shaped(0.15f, 1.8f).Times(1.6f));

    public static readonly Sound Beam = Once(Plain, OnField,
        Saw(220, 0.55f, to: 196).Below(4200, 600, 5).Fluttering(30, 0.4f).Shaped(0.03f, 1.2f).Times(0.5f),
        Sine(1760, 0.45f, to: 880).Clanging(0.5f, 2).Times(0.4f));

    /// <summary>
    /// Each bubble lasts 0.09 s and rises to 2.4 times its pitch (240 to 576 Hz, 360 to 864 Hz).
    /// The second starts at 0.05 s, so they overlap.
    /// </summary>
    public static readonly Sound InkBolt = Once(Soft, OnField,
        Bubble(240),
        Bubble(360).At(0.05f),
        Square(900, 0.22f, to: 260).Below(1800).Wavering(34, 0.12f).At(0.06f).Times(0.4f));

    public static readonly Sound StarWand = Once(Soft, Hall,
    [
        .. Notes("E6 B6 E7", 0.045f, hertz => Chime(hertz, 0.25f)),
        Sine(470, 0.16f, to: 410).Shaped(0.04f, 1).Times(0.5f),
    ]);

    public static readonly Sound OakStaff = Once(Soft, OnField,
        Knock(230, 0.16f),
        Triangle(330, 0.3f, to: 660).Wavering(13, 0.04f).Shaped(0.07f, 2).Times(0.6f));
}
