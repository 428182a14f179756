/*
 * Draws each particle picture once, on a square that runs from -100 to 100 with y down, and keeps
 * it for recipes to share. Outlined ones stroke their path first and then fill it, so the fill
 * hides the inner half of the line. Puff and Blaze are built from the same discs, Billows. Beam
 * alone is a method, since its texture depends on the edge colour it is given.
 */
using static Vornikade.Content.Palette;

namespace Vornikade.Content;

/// <summary>The pictures of flying particles. The white ones take their colour from the recipe.</summary>
internal static class Stamps
{
    private static readonly Color Shade = Color.Hex(0xCFC9DE);
    /// <summary>
    /// Static initialisers run from the top down, so Shade and Billows stay above the pictures that
    /// read them. No disc reaches further than 90 from the middle, so none is cut off at 100.
    /// </summary>
    private static readonly (float X, float Y, float R)[] Billows =
        [(0, -34, 50), (-42, -2, 46), (44, 0, 46), (-20, 38, 46), (24, 38, 44)];

    public static Texture Puff { get; } = Pen.Stamp(pen =>
    {
        Array.ForEach(Billows, billow => pen.Disc(billow.X, billow.Y, billow.R, Shade));
        // All the shade is down before the first white disc, or later shade would cover white. The
        // white is smaller and moved up and left: the disc at 44 now ends at 72 instead of 90,
        // which leaves shadow below and to the right.
        Array.ForEach(Billows, billow => pen.Disc(billow.X * 0.9f - 5, billow.Y * 0.82f - 9, billow.R * 0.82f, White));
    });

    /// <summary>A cloud of fire, hottest in the middle.</summary>
    public static Texture Blaze { get; } = Pen.Stamp(pen =>
    {
        (float, uint)[] layers = [(1, 0xF0501E), (0.84f, 0xFF9A1F), (0.62f, 0xFFD23A), (0.34f, 0xFFF8C8)];
        foreach ((float scale, uint colour) in layers)
        {
            // Layers go from large to small, as each covers the middle of the last. The shift
            // lifts the smaller ones, by 9.24 at a scale of 0.34.
            pen.At(0, (scale - 1) * 14, 0, scale, () =>
                Array.ForEach(Billows, billow => pen.Disc(billow.X, billow.Y, billow.R, Color.Hex(colour))));
        }
    });

    /// <summary>The panes of a dome, seen from above.</summary>
    public static Texture Honeycomb { get; } = Pen.Stamp(pen =>
    {
        const string Cell = "M0,-16 L13.9,-8 V8 L0,16 L-13.9,8 V-8Z";
        pen.Disc(0, 0, 150, Color.Hex(0xD5C4FF, 0.6f));
        // The dark pass covers the whole grid before the white one, because neighbours share edges
        // and a later cell would otherwise lay dark over white.
        foreach ((Color colour, float width) in (ReadOnlySpan<(Color, float)>)[(Color.Hex(0x5A4AB0, 0.35f), 4.6f), (White, 2.6f)])
        {
            for (int cell = 0; cell < 11 * 11; cell++)
            {
                (int row, int column) = (cell / 11 - 5, cell % 11 - 5);
                // Cells are 27.8 wide, and rows lie 24 apart, three quarters of a cell's height of
                // 32, so the points interlock. Odd rows move half a cell; for negative ones row %
                // 2 is -1 and the move is to the left, which fits just as well.
                pen.At((column + row % 2 / 2f) * 27.8f, row * 24, 0, 1, () => pen.Stroke(Cell, colour, width));
            }
        }

        pen.Circle(0, 0, 98, White, 7);
    }, 384);

    public static Texture Flame { get; } = Pen.Stamp(pen =>
    {
        const string Tongue = "M8,-94 C12,-56 66,-30 66,26 C66,70 34,92 0,92 C-38,92 -66,66 -66,28 C-66,2 -52,-14 -42,-38 "
            + "C-34,-26 -30,-20 -24,-16 C-24,-50 -12,-74 8,-94Z";
        pen.Fill(Tongue, Color.Hex(0xF5401C));
        // The inner tongues sink as they shrink, so their feet stay near the outer one's 92, at
        // about 88 and 81, while the tips drop from -94 to -53 and -2.
        pen.At(0, 18, 0, 0.76f, () => pen.Fill(Tongue, Color.Hex(0xFF9A1F)));
        pen.At(0, 40, 0, 0.45f, () => pen.Fill(Tongue, Color.Hex(0xFFF08A)));
    });

    /// <summary>The jagged star of an impact.</summary>
    public static Texture Bang { get; } = Pen.Stamp(pen =>
    {
        pen.Around(8, i =>
            pen.At(0, 0, i * 7 % 10, i % 2 == 0 ? 1 : 0.7f, () => pen.Fill("M-24,0 Q-12,-40 0,-96 Q12,-40 24,0Z", White)));
        pen.Disc(0, 0, 34, White);
    });

    /// <summary>A spark that points up.</summary>
    public static Texture Streak { get; } = Pen.Stamp(pen =>
        pen.Fill("M0,-94 C70,-80 70,-40 0,94 C-70,-40 -70,-80 0,-94Z", White), 64);

    public static Texture Star { get; } = Pen.Stamp(pen =>
    {
        const string Points = "M0,-78 L23,-28 L76,-22 L37,15 L47,68 L0,42 L-47,68 L-37,15 L-76,-22 L-23,-28Z";
        // Half of the line's 26 stays outside the fill, a rim of 13 that brings the top point to
        // -91. With 64 pixels for 200 units, a thin line would be lost.
        pen.Stroke(Points, Color.Hex(0xB98A70), 26);
        pen.Fill(Points, White);
    }, 64);

    public static Texture Snowflake { get; } =
        Pen.Stamp(pen => pen.Around(6, _ => pen.Stroke("M0,0 V-84 M-24,-70 L0,-48 L24,-70", White, 15)), 64);

    public static Texture Leaf { get; } = Pen.Stamp(pen =>
    {
        const string Blade = "M0,-84 C66,-40 60,44 0,80 C-60,44 -66,-40 0,-84Z";
        pen.Stroke(Blade, Color.Hex(0x6A6A70), 18);
        pen.Fill(Blade, White);
        pen.Stroke("M0,-40 V84", Color.Hex(0x9A9A9A), 10);
    }, 64);

    public static Texture Drop { get; } = Pen.Stamp(pen =>
    {
        const string Tear = "M0,-84 C20,-44 58,-10 58,28 A58,56 0 0 1 -58,28 C-58,-10 -20,-44 0,-84Z";
        pen.Stroke(Tear, Ink, 18);
        pen.Fill(Tear, Mana);
        pen.Oval(-22, 18, 12, 22, White);
    }, 64);

    public static Texture Bubble { get; } = Pen.Stamp(pen =>
    {
        pen.Disc(0, 0, 84, White.WithAlpha(0.35f));
        pen.Circle(0, 0, 82, White, 16);
        pen.Oval(-28, -30, 20, 16, White);
    }, 64);

    /// <summary>The wavy line of a bad smell.</summary>
    public static Texture Whiff { get; } = Pen.Stamp(pen =>
        pen.Stroke("M0,84 C70,50 -70,20 0,-10 S-30,-60 10,-84", White, 22), 64);

    /// <summary>Forked lightning that strikes the middle of its bottom edge.</summary>
    public static Texture Bolt { get; } = Pen.Stamp(pen =>
    {
        const string Jag = "M-10,-100 L42,-100 L8,-52 L48,-56 L-2,4 L32,0 L0,98 L-4,30 L-44,36 L-6,-30 L-46,-26Z";
        pen.Stroke(Jag, Color.Hex(0x2A3CC8), 15);
        pen.Fill(Jag, Color.Hex(0xFFE24A));
        pen.Stroke("M14,-98 L-14,-42 L18,-42 L-16,18 L10,14 L2,50", White, 8);
    }, 256);

    public static Texture Crackle { get; } = Pen.Stamp(pen =>
    {
        const string Jag = "M-82,10 L-44,-30 L-18,28 L16,-34 L40,22 L82,-14";
        // The white line covers the middle of this one and leaves 7.5 of blue on each side.
        pen.Stroke(Jag, Color.Hex(0x3C8CF0), 26);
        pen.Stroke(Jag, White, 11);
    }, 64);

    /// <summary>A white band with a hard edge all round, for the bodies of beams.</summary>
    public static Texture Beam(Color edge) => Texture.FromFormula(64, point =>
        Color.Lerp(White, edge, (MathF.Abs(point.Y) - 0.16f) * 7).WithAlpha(Maths.Clamp01((0.97f - MathF.Abs(point.Y)) * 2.2f)));
}
