/*
 * Builds each blow from a few voices played together or in close order: where a swing leads, At
 * delays the contact so that it falls inside or just behind the swing. The room argument also
 * decides the length. With Dry, Once adds no echo and only 0.01 s after the last voice, while
 * OnField adds 0.5 s in which the echoes can die away.
 */
using static Vornikade.Content.Foley;
using static Vornikade.Content.Mixdown;
using static Vornikade.Content.Voice;

namespace Vornikade.Content;

/// <summary>The sounds of blows struck at close quarters.</summary>
public static class MeleeSounds
{
    /// <summary>
    /// The hit comes at 0.04 s, while the 0.06 s whoosh is already fading from its peak at 0.021 s.
    /// Knock and Snap must share that delay to be heard as one contact.
    /// </summary>
    public static readonly Sound TwigSword = Once(Soft, Dry,
        Whoosh(2200, 4500, 0.06f).Times(0.4f),
        Knock(1150).At(0.04f),
        Snap(3500).At(0.04f));

    public static readonly Sound SporePuff = Once(Soft, Dry,
        Sine(210, 0.14f, to: 480),
        Noise(0.22f).Around(1300, 500).Shaped(0.02f, 3).At(0.03f));

    public static readonly Sound Pitchfork = Once(Soft, Dry,
        Noise(0.16f).Above(3000).Fluttering(55).Shaped(0.03f, 2).Times(0.5f),
        Metal(430, 0.28f).Wavering(24, 0.02f).At(0.06f));

    /// <summary>
    /// Snap has an optional length, so it needs a lambda here: a method with two parameters does
    /// not convert to the one-argument function Scatter expects.
    /// </summary>
    public static readonly Sound Pickaxe = Once(Plain, OnField,
    [
        Metal(1480, 0.2f).Times(0.6f),
        Thud(220, 0.12f),
        .. Scatter(4, 0.15f, 1500, 3000, hertz => Snap(hertz).At(0.04f).Times(0.5f)),
    ]);

    public static readonly Sound StoneStomp = Once(Plain, OnField,
        Thud(115, 0.35f),
        Knock(260, 0.14f).Times(0.6f),
        Rumble(1100, 0.35f).Fluttering(28, 0.7f));

    public static readonly Sound VineLash = Once(Soft, Dry,
        Whoosh(700, 3200, 0.1f).Times(0.6f),
        Snap(2600).At(0.08f),
        Knock(310, 0.15f).At(0.08f));

    public static readonly Sound Rapier = Once(Soft, OnField,
        Whoosh(3000, 7000, 0.08f).Times(0.5f),
        Metal(2350, 0.2f).At(0.04f).Times(0.6f));

    public static readonly Sound HareDash = Once(Plain, Dry,
        Whoosh(500, 5200, 0.32f),
        Sine(300, 0.2f, to: 1300).Wavering(30, 0.05f).Times(0.3f));

    public static readonly Sound Lance = Once(Soft, Dry,
        Thud(260, 0.12f),
        Metal(820, 0.13f).Times(0.4f),
        Cry(620, 820, 1500, 0.08f).At(0.05f));

    /// <summary>
    /// Three cries follow the impact with 0.02 s between them: 0.08 to 0.17, 0.19 to 0.28 and 0.3
    /// to 0.6 s. The first two rise and the longer last one falls, and Cry moves the mouth by the
    /// same ratio as the pitch, here from 2000 down to about 1551 Hz.
    /// </summary>
    public static readonly Sound RoosterCharge = Once(Plain, OnField,
        Thud(170, 0.3f),
        Metal(560, 0.35f).Times(0.5f),
        Snap(1800, 0.1f),
        Cry(560, 700, 1500, 0.09f).At(0.08f),
        Cry(700, 880, 1700, 0.09f).At(0.19f),
        Cry(980, 760, 2000, 0.3f).Wavering(26, 0.03f).At(0.3f));

    public static readonly Sound ParasolSpin = Once(Plain, Dry,
        Whoosh(600, 1900, 0.38f).Fluttering(17),
        Cry(370, 330, 1150, 0.13f).At(0.04f).Times(0.7f));

    /// <summary>
    /// Three ticks of 0.025 s start at 0, 0.03 and 0.06 s, so the blade at 0.09 s falls where a
    /// fourth tick would. A change of the step has to move both delays of 0.09 s as well.
    /// </summary>
    public static readonly Sound WindUpHalberd = Once(Soft, Dry,
    [
        .. Notes("B6 B6 B6", 0.03f, hertz => Knock(hertz, 0.025f).Times(0.5f)),
        Metal(690, 0.22f).At(0.09f),
        Snap(4000).At(0.09f),
    ]);

    public static readonly Sound LampBash = Once(Plain, OnField,
        Thud(200, 0.16f),
        Chime(1240, 0.3f).Times(0.4f),
        Snap(1500));

    public static readonly Sound MothFlutter = Once(Soft, Dry,
        Whoosh(900, 1600, 0.18f).Fluttering(38),
        Sine(2700, 0.05f, to: 3600).At(0.1f).Times(0.25f));

    public static readonly Sound BeeSting = Once(Soft, Dry,
        Saw(190, 0.2f, to: 290).Around(1100).Wavering(31, 0.04f).Shaped(0.04f, 0.7f),
        Sine(1900, 0.05f, to: 900).At(0.16f));

    public static readonly Sound LanternSwing = Once(Soft, OnField,
        Whoosh(500, 1200, 0.2f).Fluttering(26, 0.6f),
        Metal(980, 0.25f).At(0.1f).Times(0.4f),
        Thud(240, 0.1f).At(0.1f).Times(0.6f));

    public static readonly Sound BearPunch = Once(Plain, OnField,
        Thud(150, 0.28f),
        Snap(800, 0.09f).Times(1.5f),
        Cry(105, 78, 520, 0.3f).Fluttering(33, 0.7f));

    /// <summary>
    /// The knocks start between 0.1 and about 0.54 s, over the 0.8 s rumble. Scatter lowers their
    /// gain as they go, on top of the 0.25 set here.
    /// </summary>
    public static readonly Sound BearLanding = Once(Loud, OnField,
    [
        Thud(95, 0.6f),
        Rumble(900, 0.8f),
        Thud(130, 0.2f).At(0.16f).Times(0.4f),
        .. Scatter(7, 0.45f, 300, 800, hertz => Knock(hertz).At(0.1f).Times(0.25f)),
    ]);
}
