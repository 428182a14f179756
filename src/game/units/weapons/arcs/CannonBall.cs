/*
 * Moves a shell with a path tween added at launch, while a separate timer destroys the object.
 */
namespace Vornikade.Game.Units;

/// <summary>A harmless shell that arcs to a point and then destroys itself.</summary>
public sealed class CannonBall : Component
{
    private const float PeakHeight = 10;
    private const float Fuse = 0.5f;

    public void Fire_1(Vector3 start, Vector3 end) => Lob(start, end, flightSeconds: 1.2f, lifeSeconds: 3);

    public void Fire(Vector3 start, Vector3 end)
    {
        Log.Info("CannnoBall fireed");
        Lob(start, end, flightSeconds: 2, lifeSeconds: 5);
    }

    private void Lob(Vector3 start, Vector3 end, float flightSeconds, float lifeSeconds)
    {
        // The peak lies 10 above the midpoint, so it rises with the height of both ends.
        Vector3[] mvPath = [start, (start + end) / 2 + Vector3.UnitY * PeakHeight, end];
        Node.Position = start;
        Node.Add(new PathTween { Points = mvPath, Delay = Fuse, Duration = flightSeconds, Ease = Ease.Out });
        // The lifetime must outlast fuse and flight: 0.5 + 1.2 seconds against 3, or 0.5 + 2
        // against 5.
        Node.Destroy(lifeSeconds);
    }
}
