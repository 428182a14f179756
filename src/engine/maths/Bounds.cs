namespace Vornikade.Engine;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Size => Extents * 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>The smallest box around some points, which must be at least one.</summary>
    public static Bounds Around(IEnumerable<Vector3> points)
    {
        (Vector3 min, Vector3 max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        foreach (Vector3 point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return new Bounds((min + max) / 2, (max - min) / 2);
    }

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    /// <summary>How far along the ray it enters the box (0 from inside), or null when it misses.</summary>
    public float? Entry(Ray ray)
    {
        float enter = 0;
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float offset = Center[axis] - ray.Origin[axis];
            float step = ray.Direction[axis];
            if (step == 0)
            {
                leave = MathF.Abs(offset) > Extents[axis] ? -1 : leave;
                continue;
            }

            float reach = MathF.Abs(Extents[axis] / step);
            enter = MathF.Max(enter, offset / step - reach);
            leave = MathF.Min(leave, offset / step + reach);
        }

        return enter <= leave ? enter : null;
    }
}
