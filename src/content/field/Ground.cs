/*
 * Paints the battlefield's ground as one picture and puts it on a flat mesh. The static Picture
 * sets up a canvas in field units and runs Paint on a single Ground, which works from the bottom
 * layer up. The steps share the pen and one seeded Random, so their order settles both what lies
 * on top and which numbers each step gets. Build makes the node that shows the picture.
 */
using static Vornikade.Content.Palette;

namespace Vornikade.Content;

/// <summary>
/// Paints the ground in field units, x to the right and z up the picture: meadow, lawn, paths, paving and shadows.
/// </summary>
internal sealed class Ground(Pen pen)
{
    private const float PixelsPerUnit = 30;
    private const float Tile = 2;

    private static readonly Vector2 Middle = new(Battlefield.Width / 2, Battlefield.Depth / 2);
    private static readonly Vector2 Size = new(40, 80);
    private static readonly float[] Lanes = [5, 13, 21];
    private static readonly Vector2[] Towers = [new(5, 9), new(21, 9), new(5, 41), new(21, 41)];

    private static readonly Color LightGrass = Color.Hex(0x8CCB5E);
    private static readonly Color DarkGrass = Color.Hex(0x80BF55);
    private static readonly Color Meadow = Color.Hex(0x5FA84C);
    private static readonly Color Shadow = Color.Hex(0x1B3A34);
    private static readonly Color Earth = Color.Hex(0xC9A66B);
    private static readonly Color Joint = Color.Hex(0x8F8A80);

    /// <summary>
    /// Reads Size and Middle and, by way of Paint, the lanes, towers and colours, so it has to stay
    /// below them: static initialisers run from the top down.
    /// </summary>
    private static readonly Texture Picture = new((int)(Size.X * PixelsPerUnit), (int)(Size.Y * PixelsPerUnit), canvas =>
    {
        // Scale comes first, so that the shift is in field units, and its minus turns z upward.
        // Middle lands at pixel (600, 1200), the centre of the 1200 by 2400 picture.
        canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
        canvas.Translate(Size.X / 2 - Middle.X, -Size.Y / 2 - Middle.Y);
        new Ground(new Pen(canvas)).Paint();
    });

    /// <summary>
    /// The fixed seed gives the same ground on each run. One Roll more or fewer changes everything
    /// rolled after it.
    /// </summary>
    private readonly Random random = new(7);

    public static Node Build()
    {
        Node ground = new Node("Ground").At(Middle.X, 0, Middle.Y);
        ground.LocalScale = new Vector3(Size.X, 1, Size.Y);
        // The shader is unlit, so shade has to be part of the picture.
        return ground.With(
            new MeshRenderer { Mesh = Mesh.GroundQuad, Material = new Material("Ground", Shader.Unlit) { Texture = Picture } });
    }

    private void Paint()
    {
        PaintMeadow();
        PaintLawn();
        PaintTufts();
        PaintPaths();
        PaintPond();
        PaintKerb();
        foreach (Vector2 tower in Towers)
        {
            pen.At(tower.X, tower.Y, 0, 1, () => PaintTowerYard(tower.Y < Middle.Y ? Red : Blue));
        }

        pen.At(Middle.X, Middle.Y, 0, 1, PaintMiddleRing);
        PaintShadows();
    }

    private float Roll(float from, float to) => float.Lerp(from, to, random.NextSingle());

    private Vector2 Anywhere() => Middle + Size * new Vector2(Roll(-0.5f, 0.5f), Roll(-0.5f, 0.5f));

    private void PaintMeadow()
    {
        pen.Slab(Middle.X, Middle.Y, Size.X + 2, Size.Y + 2, 0, Meadow);
        for (int i = 0; i < 160; i++)
        {
            Vector2 at = Anywhere();
            pen.Oval(at.X, at.Y, Roll(1, 2.6f), Roll(0.8f, 1.6f), (i % 2 == 0 ? DarkGrass : Vine).WithAlpha(0.2f));
        }
    }

    private void PaintLawn()
    {
        pen.Slab(Middle.X, Middle.Y, Battlefield.Width, Battlefield.Depth, 0, DarkGrass);
        for (int column = 0; column < Battlefield.Width / Tile; column++)
        {
            // Starts on row 0 in even columns and row 1 in odd ones, so half the squares are laid
            // and the dark base shows as the others.
            for (int row = column % 2; row < Battlefield.Depth / Tile; row += 2)
            {
                pen.Slab((column + 0.5f) * Tile, (row + 0.5f) * Tile, Tile, Tile, 0.15f,
                    Color.Lerp(LightGrass, DarkGrass, Roll(0, 0.2f)));
            }
        }

        // Sunlight pools in the middle, and the edges lie a little in the hedges' shade.
        pen.Oval(Middle.X - 1, Middle.Y + 1, 9, 18, Color.Hex(0xF2F58C, 0.14f), blur: 3);
        pen.Slab(Middle.X, Middle.Y, Battlefield.Width, Battlefield.Depth, 0, Vine.WithAlpha(0.22f), line: 1.4f, blur: 0.6f);
    }

    private void PaintTufts()
    {
        Color[] petals = [White, Lamplight, White, Pink];
        for (int i = 0; i < 620; i++)
        {
            Vector2 at = Anywhere();
            Color blade = i % 3 == 0 ? Color.Hex(0xB4E27A, 0.8f) : Vine.WithAlpha(0.3f);
            pen.At(at.X, at.Y, Roll(-10, 10), Roll(0.7f, 1.15f), () =>
                pen.Stroke("M-.12,0 L-.26,.3 M0,0 V.42 M.12,0 L.26,.28", blade, 0.08f));
        }

        for (int i = 0; i < 520; i++)
        {
            Vector2 at = Anywhere();
            // Middle is at once the lawn's centre and half its size, as the lawn starts at 0, so
            // this asks whether the spot lies inside it. There, one flower in five is kept.
            bool onLawn = Vector2.LessThanAll(Vector2.Abs(at - Middle), Middle);
            if (!onLawn || i % 5 == 0)
            {
                pen.At(at.X, at.Y, Roll(0, 72), onLawn ? 0.7f : Roll(0.8f, 1.3f), () => PaintFlower(petals[i % petals.Length]));
            }
        }
    }

    private void PaintFlower(Color petal)
    {
        pen.Around(5, _ => pen.Disc(0, 0.13f, 0.09f, petal.WithAlpha(0.9f)));
        pen.Disc(0, 0, 0.07f, Orange);
    }

    private void PaintPaths()
    {
        // A list, because Tread rolls anew each time it is walked through, and the passes below
        // need the same spots.
        List<(Vector2 At, float Radius)> treads =
        [
            .. Tread(new(Lanes[0], 9), new(Lanes[0], 41), 1.3f),
            .. Tread(new(Lanes[2], 9), new(Lanes[2], 41), 1.3f),
            .. Tread(new(Lanes[1], -14), new(Lanes[1], 58), 1.05f),
            .. Tread(Towers[0], Towers[1], 0.8f),
            .. Tread(Towers[2], Towers[3], 0.8f),
        ];
        // Each layer goes over all the paths before the next, so that they merge where they cross.
        // Earth moves up and sand down by 0.04, which leaves an earthen edge of 0.16 at the top
        // and none at the bottom.
        treads.ForEach(tread => pen.Disc(tread.At.X, tread.At.Y, tread.Radius + 0.3f, Color.Hex(0xA9C963)));
        treads.ForEach(tread => pen.Disc(tread.At.X, tread.At.Y + 0.04f, tread.Radius + 0.08f, Earth));
        treads.ForEach(tread => pen.Disc(tread.At.X, tread.At.Y - 0.04f, tread.Radius, Sand));
        treads.ForEach(tread => pen.Disc(tread.At.X, tread.At.Y, tread.Radius * Roll(0.2f, 0.6f), Cream.WithAlpha(0.1f)));
        foreach ((Vector2 at, float radius) in treads.Where(_ => Roll(0, 1) < 0.4f))
        {
            (float x, float z, float size) =
                (at.X + Roll(-0.7f, 0.7f) * radius, at.Y + Roll(-0.5f, 0.5f) * radius, Roll(0.07f, 0.2f));
            pen.Oval(x, z - 0.05f, size * 1.4f, size, Earth);
            pen.Oval(x, z, size * 1.3f, size * 0.9f, size > 0.13f ? Color.Hex(0xF0DDB0) : Earth);
        }
    }

    private IEnumerable<(Vector2 At, float Radius)> Tread(Vector2 from, Vector2 to, float radius)
    {
        // Two steps a unit: the 32 units of an outer lane give 64 steps and 65 discs. The ends
        // must be at least half a unit apart, or steps is 0 and the division gives NaN.
        int steps = (int)(Vector2.Distance(from, to) * 2);
        return Enumerable.Range(0, steps + 1).Select(i =>
            (Vector2.Lerp(from, to, (float)i / steps) + new Vector2(Roll(-0.12f, 0.12f), Roll(-0.1f, 0.1f)),
                radius * Roll(0.88f, 1.06f)));
    }

    private void PaintPond()
    {
        const string Shore = "M-3.4,0 C-3.6,2.2 -1,2.6 .6,2.1 S3.8,2 3.7,0 S1.4,-2.4 -.4,-1.9 S-3.2,-1.8 -3.4,0Z";
        pen.At(Surroundings.Pond.X, Surroundings.Pond.Y, 0, 1, () =>
        {
            // The fill hides the inner half of this line, which leaves a beach 0.45 wide.
            pen.Stroke(Shore, Sand, 0.9f);
            pen.Fill(Shore, Color.Hex(0x3FA9E0));
            pen.At(0, -0.2f, 0, 0.9f, () => pen.Fill(Shore, Color.Hex(0x62C8F2)));
            pen.Stroke(Shore, Ice, 0.12f);
            pen.Stroke("M-2,.4 h1 M-1.4,-.2 h1.3 M1,-.8 h1", White.WithAlpha(0.7f), 0.12f);
            pen.Oval(1.8f, 0.7f, 0.6f, 0.5f, Foliage);
            pen.At(1.8f, 0.8f, 0, 1.5f, () => PaintFlower(Pink));
        });
    }

    private void PaintKerb()
    {
        const float Breadth = 0.55f;
        void Lay(float x, float z, float width, float depth)
        {
            pen.Slab(x, z - 0.08f, width, depth + 0.1f, 0.14f, Joint.Darker(0.15f));
            PaintFlagstone(x, z, width - 0.08f, depth - 0.08f);
        }

        // Goes from the top down, because each stone's joint hangs 0.13 below its place and the
        // next stone covers that.
        for (float z = Battlefield.Depth - 0.5f; z > 0; z--)
        {
            Lay(-Breadth / 2, z, Breadth, 1);
            Lay(Battlefield.Width + Breadth / 2, z, Breadth, 1);
        }

        for (float x = 0; x <= Battlefield.Width; x++)
        {
            Lay(x, -Breadth / 2, 1, Breadth);
            Lay(x, Battlefield.Depth + Breadth / 2, 1, Breadth);
        }
    }

    private void PaintFlagstone(float x, float z, float width, float depth) =>
        pen.Slab(x, z, width, depth, 0.14f, Color.Lerp(Stone, Cream, Roll(0.05f, 0.5f)));

    private void PaintTowerYard(Color side)
    {
        const int Stones = 5;
        const float Pitch = 1.1f;
        const float Across = Stones * Pitch;
        pen.Slab(0, -0.06f, Across + 0.9f, Across + 1, 0.7f, side.Darker(0.35f));
        pen.Slab(0, 0, Across + 0.75f, Across + 0.75f, 0.6f, side);
        pen.Slab(0, 0, Across + 0.15f, Across + 0.15f, 0.3f, Joint);
        for (int i = 0; i < Stones * Stones; i++)
        {
            // Stones / 2 is 2, so stone 0 lies at (-2.2, -2.2) and stone 12 at the centre. An even
            // number of stones would sit off centre.
            PaintFlagstone((i % Stones - Stones / 2) * Pitch, (i / Stones - Stones / 2) * Pitch, Pitch - 0.1f, Pitch - 0.1f);
        }
    }

    private void PaintMiddleRing()
    {
        const float Radius = 4.9f;
        const float Course = 0.9f;
        pen.Disc(0, 0, Radius + 0.4f, Color.Hex(0xA9C963));
        pen.Disc(0, -0.05f, Radius + 0.12f, Joint);
        // Lays three courses, at 4.45, 3.55 and 2.65, with 24, 19 and 14 stones; 1.75 ends the
        // loop. The earth disc after it counts on those three: 4.9 - 2.7 = 2.2 is the inner edge
        // of the last course.
        for (float reach = Radius - Course / 2; reach > 2; reach -= Course)
        {
            int stones = (int)(reach * 5.4f);
            pen.Around(stones, _ => PaintFlagstone(0, reach, MathF.Tau * reach / stones - 0.14f, Course - 0.1f));
        }

        pen.Disc(0, 0, Radius - 3 * Course, Earth);
    }

    private void PaintShadows()
    {
        foreach (Prop prop in Surroundings.Props)
        {
            float radius = prop.Kind.ShadowRadius * prop.Scale;
            // The shift grows with the radius: at 2 it is 0.7 to the right and 0.2 down.
            pen.Disc(prop.X + radius * 0.35f, prop.Z - radius * 0.1f, radius, Shadow.WithAlpha(0.3f), blur: 0.12f);
        }
    }
}
