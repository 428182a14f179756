namespace Vornikade.Engine;

/// <summary>A volume placed in the world: a sphere, or a box given by its three half-axes.</summary>
internal readonly record struct Shape(Bounds Bounds, bool IsSphere, Vector3 X, Vector3 Y, Vector3 Z)
{
    public Vector3 Center => Bounds.Center;

    /// <summary>The radius of the circle that stands for the shape when bodies push; it doesn't change as a box turns.</summary>
    public float GroundRadius => IsSphere ? Radius : (X.Length() + Z.Length()) / 2;

    private float Radius => Bounds.Extents.X;

    public static Shape Sphere(Vector3 center, float radius) =>
        new(new Bounds(center, new Vector3(radius)), true, default, default, default);

    public static Shape Box(Vector3 center, Vector3 x, Vector3 y, Vector3 z) =>
        new(new Bounds(center, Vector3.Abs(x) + Vector3.Abs(y) + Vector3.Abs(z)), false, x, y, z);

    public Shape Moved(Vector3 offset) => this with { Bounds = Bounds with { Center = Center + offset } };

    public bool Overlaps(in Shape other)
    {
        if (!Bounds.Intersects(other.Bounds))
        {
            return false;
        }

        if (IsSphere || other.IsSphere)
        {
            return IsSphere ? other.IsWithin(Center, Radius) : IsWithin(other.Center, other.Radius);
        }

        // Face axes alone are exact for upright boxes, and only a little generous for tilted ones.
        return !(Separates(X, other) || Separates(Z, other) || Separates(other.X, other) || Separates(other.Z, other)
            || Separates(Y, other) || Separates(other.Y, other));
    }

    /// <summary>How far along the ray it enters the shape (0 from inside), or null when it misses.</summary>
    public float? Entry(Ray ray)
    {
        Vector3 offset = ray.Origin - Center;
        if (!IsSphere)
        {
            var local = new Bounds(Vector3.Zero, new Vector3(X.Length(), Y.Length(), Z.Length()));
            return local.Entry(new Ray(AlongAxes(offset), AlongAxes(ray.Direction)));
        }

        float nearest = -Vector3.Dot(offset, ray.Direction);
        float halfChord = MathF.Sqrt(Radius * Radius - offset.LengthSquared() + nearest * nearest);
        return nearest + halfChord >= 0 ? MathF.Max(0, nearest - halfChord) : null;
    }

    private bool IsWithin(Vector3 point, float distance)
    {
        if (IsSphere)
        {
            return Vector3.Distance(point, Center) <= distance + Radius;
        }

        Vector3 outside = Vector3.Abs(AlongAxes(point - Center)) - new Vector3(X.Length(), Y.Length(), Z.Length());
        return Vector3.Max(outside, Vector3.Zero).Length() <= distance;
    }

    private Vector3 AlongAxes(Vector3 vector) =>
        new(Vector3.Dot(vector, X.Normalized()), Vector3.Dot(vector, Y.Normalized()), Vector3.Dot(vector, Z.Normalized()));

    private bool Separates(Vector3 axis, in Shape other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis);

    private float Reach(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(X, axis)) + MathF.Abs(Vector3.Dot(Y, axis)) + MathF.Abs(Vector3.Dot(Z, axis));
}
