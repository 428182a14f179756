/*
 * Keeps a list of marker nodes and turns their positions into the waypoint list, which is saved to
 * and loaded from a file. That list is the one GetDestPos steers units by, so saving or loading
 * here also changes where lanes lead.
 */
namespace Vornikade.Game.Battle;

// The developer's tool: waypoints placed as markers in the scene, and their file.
public sealed partial class RallyPointsMgr
{
    private const string WaypointFile = "/RallyPoints.dat";
    private const float StartUpSeconds = 0.1f;

    public Node? mGOJ;

    private readonly List<Node> mListRallyPoints = [];

    public void AddMarker(Node marker) => mListRallyPoints.Add(marker);

    /// <summary>
    /// Matches by node id; a marker that isn't listed is ignored.
    /// </summary>
    public void SetPos(Node marker) => mListRallyPoints.Find(listed => listed.Id == marker.Id)?.Position = marker.Position;

    public bool RemoveMarker(Node marker)
    {
        bool removed = mListRallyPoints.Remove(marker);
        Log.Info($"delete List cnt{mListRallyPoints.Count}");
        return removed;
    }

    public void DeleteAll_Go()
    {
        mListRallyPoints.ForEach(marker => marker.Destroy());
        mListRallyPoints.Clear();
    }

    /// <summary>
    /// The order of the markers counts: GetDestPos takes entries 0 to 2 for the player's lanes and
    /// 3 to 5 for the opponent's.
    /// </summary>
    public void TakeWaypointsFromMarkers() =>
        ListRallyPointsData = [.. mListRallyPoints.Select(marker => RallyPointsData.At(marker.Position))];

    public void SaveBinary()
    {
        TakeWaypointsFromMarkers();
        Log.Info("SaveBinary() - " + SaveFile.PathOf(WaypointFile));
        SaveFile.Save(WaypointFile, ListRallyPointsData);
    }

    public void LoadBinary()
    {
        // The markers go even if the load then fails, while the waypoint list stays as it was.
        DeleteAll_Go();
        if (!SaveFile.TryLoad(WaypointFile, reader => reader.Read<List<RallyPointsData>>(), out var waypoints))
        {
            Log.Info("failed open : " + SaveFile.PathOf(WaypointFile));
            return;
        }

        ListRallyPointsData = waypoints;
        Log.Info($"RallyPointsData{waypoints.Count}");
        if (GameTime.Elapsed > StartUpSeconds)
        {
            Log.Info($"mListRallyPointsData - {waypoints.Count}");
        }
    }
}
