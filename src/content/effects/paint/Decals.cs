/*
 * Draws the ground pictures once, in white where the recipe is to give the colour and in their own
 * colours for ice and mire. Wave comes from a formula, the others from Pen in units from -100 to
 * 100. Uneven spacing comes from remainders such as i * 17 % 11 and not from chance, so a picture
 * is the same on every run. Later strokes lie over earlier ones, so their order matters.
 */
using static Vornikade.Content.Palette;

namespace Vornikade.Content;

/// <summary>
/// The marks that effects leave on the ground. A round one's rim is the edge of its picture, so it shows a true radius.
/// </summary>
internal static class Decals
{
    private const int Large = 384;

    /// <summary>A wave's bright front, with a wash behind it.</summary>
    public static Texture Wave { get; } = Texture.FromFormula(128, point =>
    {
        float reach = point.Length();
        // Alpha is full from 0.9 to 0.97 and falls to 0 at 0.99; Clamp01 keeps it at 0 beyond
        // that. Behind the front the wash drops fast: at 0.45 it is 0.55 / 32, about 0.02.
        return White.WithAlpha(Maths.Clamp01((0.99f - reach) * 50) * (reach > 0.9f ? 1 : 0.55f * MathF.Pow(reach / 0.9f, 5)));
    });

    public static Texture Area { get; } = Pen.Stamp(pen =>
    {
        pen.Disc(0, 0, 97, White.WithAlpha(0.16f));
        pen.Circle(0, 0, 96.5f, White, 4.5f);
    }, 256);

    /// <summary>A ring of dashes and inward arrows: something is about to happen here.</summary>
    public static Texture Sigil { get; } = Pen.Stamp(pen =>
    {
        pen.Circle(0, 0, 90, White.WithAlpha(0.35f), 12, blur: 2);
        pen.Circle(0, 0, 97, White, 3.5f);
        pen.Around(12, _ => pen.Fill("M-8,-91 H8 L0,-79Z", White));
    }, 256);

    public static Texture Scorch { get; } = Pen.Stamp(pen =>
    {
        // The largest scale is 0.97, which puts that spike's tip at 95, inside the picture.
        pen.Around(13, i =>
            pen.At(0, 0, i * 17 % 11, 0.7f + i * 7 % 4 * 0.09f, () => pen.Fill("M-20,0 L0,-98 L20,0Z", White, blur: 3)));
        pen.Disc(0, 0, 52, White, blur: 9);
    });

    public static Texture Splat { get; } = Pen.Stamp(pen =>
    {
        pen.Disc(0, 0, 48, White);
        pen.Around(9, i => pen.At(0, 0, i * 13 % 17, 0.72f + i * 5 % 4 * 0.09f, () =>
        {
            pen.Fill("M-26,-30 Q-4,-52 -9,-70 A11,11 0 1 1 9,-70 Q4,-52 26,-30Z", White);
            pen.Disc(28, -86, 3 + i % 3 * 2, White);
        }));
    });

    public static Texture Cracks { get; } = Pen.Stamp(pen =>
    {
        pen.Disc(0, 0, 40, White.WithAlpha(0.45f), blur: 8);
        pen.Around(7, i => pen.At(0, 0, i * 19 % 23, 0.75f + i * 3 % 4 * 0.08f, () =>
            pen.Fill("M-5,0 L-13,-32 L3,-52 L-6,-96 L9,-56 L30,-70 L10,-48 L-3,-30 L5,0Z", White)));
    });

    public static Texture IceSheet { get; } = Pen.Stamp(pen =>
    {
        pen.Disc(0, 0, 96, Color.Hex(0x9FE0FF, 0.88f));
        pen.Around(10, i =>
            pen.Fill("M0,0 L-20,-62 L0,-94 L30,-90 L18,-50Z", Color.Hex(i % 2 == 0 ? 0xD8F6FFu : 0x74C4F5, 0.45f)));
        pen.Around(6, _ => pen.Stroke("M0,0 V-72 M-14,-60 L0,-48 L14,-60 M-15,-40 L0,-27 L15,-40", White.WithAlpha(0.8f), 3.2f));
        // The teeth point inward, and the circle drawn after them covers their bases.
        pen.Around(26, i => pen.At(0, -97, 0, 0.7f + i * 5 % 3 * 0.3f, () => pen.Fill("M-12,2 L0,15 L12,2Z", White)));
        pen.Circle(0, 0, 96.5f, White, 4.5f);
    }, Large);

    public static Texture Mire { get; } = Pen.Stamp(pen =>
    {
        Color sludge = Color.Hex(0x6B2FA0);
        Color slime = Sprays.Fumes;
        pen.Disc(0, 0, 96, sludge.WithAlpha(0.66f));
        pen.Around(5, _ => pen.Stroke("M6,-8 C34,-18 44,-50 20,-76", Purple.WithAlpha(0.55f), 11, blur: 1.5f));
        // The remainder spreads the bubbles from 28 to 79 units out: the first three lie at 28, 51
        // and 74.
        pen.Around(11, i => pen.Circle(0, -28 - i * 23 % 52, 3 + i % 3 * 1.5f, slime.WithAlpha(0.7f), 1.6f));
        pen.Circle(0, 0, 93, sludge, 6);
        pen.Around(22, i => pen.Disc(0, -94 + i * 7 % 3, 2.5f + i * 7 % 3 * 1.2f, slime));
        pen.Circle(0, 0, 97, slime, 3.2f);
    }, Large);
}
