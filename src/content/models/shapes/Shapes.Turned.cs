namespace Vornikade.Content;

/// <summary>The solids that models are made of. Those in this file are turned about the y axis.</summary>
public static partial class Shapes
{
    private const float CreaseDegrees = 50;

    public static Shape Many(int count, Func<int, Shape> shape) => Many(Enumerable.Range(0, count), shape);

    public static Shape Many<T>(IEnumerable<T> items, Func<T, Shape> shape) =>
        items.Aggregate(Shape.None, (all, item) => all + shape(item));

    public static Shape Ball(float radius, Color colour) => Zone(radius, -90, 90, colour);

    public static Shape Ball(float x, float y, float z, Color colour)
    {
        // Cut as finely as a ball of the mean radius, so that long thin shapes stay cheap.
        float longest = MathF.Max(x, MathF.Max(y, z));
        return Ball(longest, colour).Scaled(x / longest, y / longest, z / longest).Coarser((x + y + z) / (3 * longest));
    }

    /// <summary>A ball in equal bands, from the bottom up.</summary>
    public static Shape Striped(float radius, params Color[] bands) =>
        Many(bands.Length, i => Zone(radius, 180f * i / bands.Length - 90, 180f * (i + 1) / bands.Length - 90, bands[i]));

    /// <summary>The part of a ball's skin between two latitudes.</summary>
    public static Shape Zone(float radius, float from, float to, Color colour) =>
        new(grain =>
        {
            float share = (to - from) / 330, swell = grain.Swell(radius, share, to - from);
            return Turn(Arc(radius * swell, from, to, grain.Arc(radius, share)), grain.Sides(radius), colour, grain.Swell(radius));
        });

    /// <summary>Half a ball on y = 0, closed below.</summary>
    public static Shape Dome(float radius, float height, Color colour) =>
        (Zone(radius, 0, 90, colour) + Lathe(colour, (0, 0), (radius, 0))).Scaled(1, height / radius, 1);

    /// <summary>A shallow blister that faces +z, for eyes, dots and rivets.</summary>
    public static Shape Spot(float radius, Color colour) => Zone(radius, 0, 90, colour).Scaled(1, 0.35f, 1).Ahead();

    /// <summary>Stands on y = 0, as do the cones.</summary>
    public static Shape Cylinder(float radius, float height, Color colour) => Cone(radius, radius, height, colour);

    public static Shape Cone(float radius, float height, Color colour) => Lathe(colour, (0, 0), (radius, 0), (0, height));

    public static Shape Cone(float bottom, float top, float height, Color colour) =>
        Lathe(colour, (0, 0), (bottom, 0), (top, height), (0, height));

    /// <summary>A hoop that lies flat.</summary>
    public static Shape Ring(float radius, float thickness, Color colour) => new(grain => Turn(
        Arc(thickness * grain.Swell(thickness, 0.75f), -180, 180, grain.Arc(thickness, 0.75f)).Select(p => p with { R = p.R + radius }),
        grain.Sides(radius),
        colour,
        grain.Swell(radius)));

    /// <summary>A profile of straight runs, listed from the bottom up the outside. Sharp corners stay creased.</summary>
    public static Shape Lathe(Color colour, params (float R, float Y)[] profile) =>
        new(grain =>
        {
            float widest = profile.Max(p => p.R);
            return Turn(Outline(profile, CreaseDegrees), grain.Sides(widest), colour, grain.Swell(widest));
        });

    /// <summary>A lathe whose profile is one smooth curve through the points.</summary>
    public static Shape Vase(Color colour, params (float R, float Y)[] profile) => Gore(colour, 360, profile);

    /// <summary>So many degrees of a vase, centred on +z.</summary>
    public static Shape Gore(Color colour, float degrees, params (float R, float Y)[] profile) => new(grain =>
    {
        Vector4[] curve = Smooth([.. profile.Select(p => new Vector4(p.R, p.Y, 0, 0))], grain.Steps);
        float widest = profile.Max(p => p.R);
        int sides = grain.Arc(widest, degrees / 360);
        return Turn(
            Outline([.. curve.Select(p => (MathF.Max(p.X, 0), p.Y))], 180), sides, colour, grain.Swell(widest, degrees / 360, degrees), degrees);
    });

    /// <summary>A vase in upright stripes of two colours.</summary>
    public static Shape Gored(int pairs, Color first, Color second, params (float R, float Y)[] profile) =>
        (Gore(first, 180f / pairs, profile) + Gore(second, 180f / pairs, profile).Yaw(180f / pairs)).Around(pairs);

    private static IEnumerable<ProfilePoint> Arc(float radius, float start, float end, int segments) =>
        from i in Enumerable.Range(0, segments + 1)
        let angle = MathF.SinCos(float.Lerp(start, end, (float)i / segments) * Maths.DegToRad)
        select new ProfilePoint(radius * angle.Cos, radius * angle.Sin, new Vector3(0, angle.Sin, angle.Cos));

    private static IEnumerable<ProfilePoint> Outline((float R, float Y)[] points, float creaseDegrees)
    {
        Vector3 NormalAfter(int i) => new Vector3(0, points[i].R - points[i + 1].R, points[i + 1].Y - points[i].Y).Normalized();
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 before = NormalAfter(Math.Max(i - 1, 0));
            Vector3 after = NormalAfter(Math.Min(i, points.Length - 2));
            Vector3[] normals = Maths.Angle(before, after) > creaseDegrees ? [before, after] : [(before + after).Normalized()];
            foreach (Vector3 normal in normals)
            {
                yield return new ProfilePoint(points[i].R, points[i].Y, normal);
            }
        }
    }

    /// <param name="swell">Widens every ring, for fewer sides that cover as much as more would.</param>
    private static IEnumerable<Vertex> Turn(
        IEnumerable<ProfilePoint> profile, int sides, Color colour, float swell = 1, float degrees = 360)
    {
        Quaternion[] turns = [.. Enumerable.Range(0, sides + 1).Select(i => Maths.Yaw(degrees * ((float)i / sides - 0.5f)))];
        Vertex[] Row(ProfilePoint p) =>
            [.. turns.Select(turn => new Vertex(turn.Rotate(new Vector3(0, p.Y, p.R * swell)), turn.Rotate(p.Normal), colour))];
        return Triangles.Between([.. profile.Select(Row)]);
    }

    // A Catmull-Rom curve through the points.
    private static Vector4[] Smooth(Vector4[] points, int steps)
    {
        Vector4 Point(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
        Vector4 Along(int i, float t)
        {
            (Vector4 a, Vector4 b, Vector4 c, Vector4 d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        int count = (points.Length - 1) * steps + 1;
        return [.. Enumerable.Range(0, count).Select(i => Along(i / steps, (float)(i % steps) / steps))];
    }

    private readonly record struct ProfilePoint(float R, float Y, Vector3 Normal);
}
