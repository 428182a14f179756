/*
 * Mixes three one-shot sounds by layering voices: a few strong ones for the blow itself, and
 * scattered short ones for the debris. Scatter calls its lambda with a pitch for each fragment; in
 * CometImpact that makes twelve snaps between 1200 and 4000 hertz over 0.7 seconds.
 */
using static Vornikade.Content.Foley;
using static Vornikade.Content.Mixdown;
using static Vornikade.Content.Voice;

namespace Vornikade.Content;

/// <summary>The sounds of things that land, burst or break.</summary>
public static class BlastSounds
{
    public static readonly Sound CometImpact = Once(Loud, OnField,
    [
        Thud(120, 0.6f),
        Rumble(3200, 1.1f),
        Snap(1500, 0.1f),
        .. Scatter(12, 0.7f, 1200, 4000, hertz => Snap(hertz, 0.03f).At(0.12f).Times(0.4f)),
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
