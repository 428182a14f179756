/*
 * Keeps one list of debug spheres per world, which adding and reading both reach through the same
 * check that empties it once the frame number has changed.
 */
namespace Vornikade.Engine;

/// <summary>Wire shapes for debugging, shown in the frame in which they are asked for.</summary>
public sealed class Gizmos
{
    private readonly List<(Vector3 Centre, float Radius, Color Color)> spheres = [];
    private int frame;

    public static ListView<(Vector3 Centre, float Radius, Color Color)> Spheres => new(OfThisFrame());

    public static void WireSphere(Vector3 centre, float radius, Color color) => OfThisFrame().Add((centre, radius, color));

    private static List<(Vector3 Centre, float Radius, Color Color)> OfThisFrame()
    {
        Gizmos gizmos = World.Current.Shared<Gizmos>();
        // Spheres added in frame 7 gather until the first call in frame 8 drops them all.
        if (gizmos.frame != GameTime.FrameCount)
        {
            gizmos.frame = GameTime.FrameCount;
            gizmos.spheres.Clear();
        }

        return gizmos.spheres;
    }
}
