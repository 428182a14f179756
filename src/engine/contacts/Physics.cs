namespace Vornikade.Engine;

/// <summary>Where a ray met a volume.</summary>
public readonly record struct RayHit(Volume Volume, Vector3 Point, float Distance);

/// <summary>Queries over the running world's volumes, triggers included, as they stand right now.</summary>
public static class Physics
{
    /// <summary>The nearest hit, on one layer or on any.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, string? layer = null, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        foreach (Volume volume in World.Current.Contacts.Volumes)
        {
            if (Matches(volume, layer) && volume.Place().Entry(ray) is { } distance && distance < maxDistance)
            {
                maxDistance = distance;
                hit = new RayHit(volume, ray.PointAt(distance), distance);
            }
        }

        return hit.Volume is not null;
    }

    /// <summary>Refills <paramref name="found"/> with the volumes that touch a sphere, and returns it.</summary>
    public static List<Volume> OverlapSphere(Vector3 center, float radius, List<Volume> found, string? layer = null)
    {
        found.Clear();
        Shape sphere = Shape.Sphere(center, radius);
        foreach (Volume volume in World.Current.Contacts.Volumes)
        {
            if (Matches(volume, layer) && sphere.Overlaps(volume.Place()))
            {
                found.Add(volume);
            }
        }

        return found;
    }

    private static bool Matches(Volume volume, string? layer) =>
        volume.IsRunning && (layer is null || volume.Node.Layer == layer);
}
