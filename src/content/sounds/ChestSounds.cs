/*
 * Mixes the one-shot sounds of opening a chest from knocks, snaps, chimes and metallic coins. Each
 * is a static field that GameSounds files under the name the game uses.
 */
using static Vornikade.Content.Foley;
using static Vornikade.Content.Mixdown;
using static Vornikade.Content.Voice;

namespace Vornikade.Content;

/// <summary>The sounds of a chest that lands, bursts open and deals its cards.</summary>
public static class ChestSounds
{
    public static readonly Sound Land = Once(Plain, OnField,
        [Thud(130, 0.28f), Knock(420).Times(0.6f), .. Coins(5, 0.22f, 0.25f)]);

    /// <summary>
    /// Six knocks climb from 380 to 730 hertz in steps of 70, one every 0.07 seconds, so the last
    /// begins at 0.35 while the whoosh is still running.
    /// </summary>
    public static readonly Sound Rattle = Once(Soft, OnField,
        [.. Enumerable.Range(0, 6).Select(i => Knock(380 + 70 * i, 0.06f).At(i * 0.07f)), Whoosh(400, 3000, 0.45f).Times(0.3f)]);

    public static readonly Sound Burst = Once(Loud, Hall,
    [
        Thud(170, 0.35f),
        Snap(1800, 0.08f),
        .. Notes("G4 C5 E5 G5", 0.03f, hertz => Chime(hertz, 0.8f).Times(0.5f)),
        .. Coins(16, 0.9f, 0.3f),
    ]);

    public static readonly Sound Deal = Once(Soft, Dry, Whoosh(700, 4200, 0.24f), Knock(520, 0.06f).Times(0.5f));

    public static readonly Sound Gold = Once(Plain, OnField, [.. Coins(18, 0.8f, 1)]);

    public static readonly Sound Card = Once(Plain, Hall, [Snap(3000), .. Notes("E5 A5", 0.07f, hertz => Chime(hertz, 0.45f))]);

    public static readonly Sound Rare = Once(Plain, Hall,
        [Snap(3000), .. Notes("D5 F#5 A5 D6", 0.07f, hertz => Chime(hertz, 0.7f))]);

    public static readonly Sound Pop = Once(Soft, Dry, Bubble(480), Chime(1568, 0.16f).At(0.04f).Times(0.3f));

    /// <summary>
    /// Shared by landing, burst and gold, which differ in count, length and gain: 0.25 keeps the
    /// coins behind the thud, 1 lets them stand alone.
    /// </summary>
    private static IEnumerable<Voice> Coins(int count, float seconds, float gain) =>
        Scatter(count, seconds, 2400, 4600, hertz => Metal(hertz, 0.14f).Times(gain));
}
