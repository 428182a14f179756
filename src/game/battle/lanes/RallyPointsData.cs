/*
 * Keeps a position as three plain floats for saving, and converts it from and to a vector through
 * At, SetPos and GetPos.
 */
namespace Vornikade.Game.Battle;

/// <summary>One waypoint, as the waypoint file stores it.</summary>
public sealed class RallyPointsData
{
    public float mposx;
    public float mposy;
    public float mposz;

    public Vector3 GetPos => new(mposx, mposy, mposz);

    public static RallyPointsData At(Vector3 position)
    {
        var waypoint = new RallyPointsData();
        waypoint.SetPos(position);
        return waypoint;
    }

    public void SetPos(Vector3 position) => (mposx, mposy, mposz) = (position.X, position.Y, position.Z);
}
