using static Vornikade.Content.Foley;
using static Vornikade.Content.Mixdown;
using static Vornikade.Content.Voice;

namespace Vornikade.Content;

/// <summary>The sounds of things that land, burst or break.</summary>
public static class BlastSounds
{
    public static readonly Sound QuillLanding = Once(Soft, Dry,
    [
        .. Scatter(5, 0.2f, 380, 700, hertz => Knock(hertz, 0.07f)),
        Twang(140, 0.22f).Fluttering(36).Times(0.6f),
    ]);

    public static readonly Sound MelonSplat = Once(Plain, OnField,
    [
        Thud(140, 0.3f),
        Noise(0.3f).Around(2200, 350, 3).Fluttering(45, 0.6f),
        .. Scatter(6, 0.3f, 300, 700, hertz => Bubble(hertz).At(0.08f).Times(0.25f)),
    ]);

    public static readonly Sound CometImpact = Once(Loud, OnField,
    [
        Thud(120, 0.6f),
        Rumble(3200, 1.1f),
        Snap(1500, 0.1f),
        .. Scatter(12, 0.7f, 1200, 4000, hertz => Snap(hertz, 0.03f).At(0.12f).Times(0.4f)),
    ]);

    public static readonly Sound MatchFlare = Once(Plain, OnField,
        Noise(0.08f).Around(2500, 5000).Fluttering(90).Shaped(0.02f, 1).Times(0.6f),
        Thud(210, 0.22f).At(0.06f),
        Rumble(4200, 0.45f).At(0.06f).Times(0.6f));

    public static readonly Sound IceShatter = Once(Plain, OnField,
    [
        Snap(5000, 0.12f),
        Thud(320, 0.1f).Times(0.6f),
        .. Scatter(9, 0.32f, 1900, 4400, hertz => Chime(hertz, 0.16f).Times(0.45f)),
    ]);

    public static readonly Sound DomeShatter = Once(Loud, Hall,
    [
        Snap(3000, 0.2f),
        Triangle(700, 0.55f, to: 110).Wavering(21, 0.06f),
        .. Scatter(14, 0.6f, 900, 3000, hertz => Metal(hertz, 0.22f).Times(0.3f)),
    ]);

    public static readonly Sound Crumble = Once(Loud, OnField,
    [
        Thud(100, 0.7f),
        Rumble(1500, 1.5f).Fluttering(13, 0.5f),
        .. Scatter(18, 1.1f, 160, 620, hertz => Knock(hertz, 0.13f).At(0.08f).Times(0.5f)),
        .. Scatter(15, 1.2f, 900, 2600, hertz => Snap(hertz).Times(0.5f)),
    ]);
}
