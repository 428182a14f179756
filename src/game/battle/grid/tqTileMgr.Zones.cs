/*
 * Turns wanted drop points into permitted ones, using data held by zone. For the opponent,
 * SummonPos_Ai tests a snapped tile against the zone's tile list and falls back to the zone's
 * line; the player's points go straight to a line. InitTiles loads the lists and builds the lines,
 * which must exist before a line is looked up. The survey refills the lists: Generate_OccupyMask
 * shows an overlay, OccupyRaycast records the tiles under it, and Save_AiOccupyData writes the
 * result.
 */
namespace Vornikade.Game.Battle;

// Where each side may place its cards, and the developer's tool that surveys the opponent's zones.
public sealed partial class tqTileMgr
{
    public const int ZoneCount = (int)eOccupyTriger.eOccupy_end;
    public const string AiZonesAsset = "AiOccupyData";

    private const string AiZonesFile = "/AiOccupyData.bytes";
    private const float AiSnapsBackBy = 8;
    private const float SurveyDelay = 0.1f;

    /// <summary>The canvas of the overlays that the survey tool reads.</summary>
    public Canvas? m_Raycaster_UI;
    public eOccupyTriger meOccupId;

    private readonly Ai_OccuptyList[] mAiOccupy = [.. Enumerable.Range(0, ZoneCount).Select(_ => new Ai_OccuptyList())];
    private Ai_OccuptyLine[] mOccupyLine = [];
    private Ai_OccuptyLine[] mOccupyLineforRedTeam = [];

    /// <summary>The names of the survey overlays, by zone.</summary>
    public static IReadOnlyList<string> mstrOccupyName { get; } =
    [
        "blue_notMiddle", "blue_Occupy_Middle", "blue_Occupy_Middle_Left", "blue_Occupy_Middle_Right",
        "blue_Occupy_NotMiddle_Left", "blue_Occupy_NotMiddle_Right",
    ];

    /// <summary>Turns a point that the opponent picked into one where it may place a unit.</summary>
    public Vector3 SummonPos_Ai(Vector3 point, eOccupyTriger zone)
    {
        Vector3 inside = CheckArea(point);
        // The reference lies 8 units, or four rows, towards higher z, so a blocked tile gives way
        // to the free neighbour nearest that side.
        Vector3 snapped = GetTilePos_(inside, inside + Vector3.UnitZ * AiSnapsBackBy);
        tqTile tile = GetTileByPos(snapped);
        // A value outside the zones, such as eOccupy_end, lifts the limit. Contains finds loaded
        // indices because tqIndex compares by value.
        bool allowed = !IsZone(zone) || GetOccupyTiles_forAi(zone).mTileIndxList.Contains(tile.mindex);
        return allowed ? snapped : GetNearPos_For_Ai(tile, zone);
    }

    /// <summary>Moves a point that the player dropped outside the zone onto the zone's front line.</summary>
    public Vector3 GetPosOnBlockArea_ForRedTeam(Vector3 point, eOccupyTriger zone) =>
        GetNearPos_For_RedTeam(GetTileByPos(CheckArea(point)), zone);

    public Vector3 GetNearPos_For_Ai(tqTile tile, eOccupyTriger zone) =>
        mOccupyLine[SlotOf(zone)].FindeDirection(tile.WorldPosition);

    public Vector3 GetNearPos_For_RedTeam(tqTile tile, eOccupyTriger zone) =>
        mOccupyLineforRedTeam[SlotOf(zone)].FindeDirection(tile.WorldPosition);

    public Ai_OccuptyList GetOccupyTiles_forAi(eOccupyTriger zone) => mAiOccupy[SlotOf(zone)];

    public void AddOccupyAreaLine()
    {
        // One entry for each zone in enum order, in world x and z: 26 is the field's full width.
        // The third adds to the front at z 21 a pocket that reaches z 16 for x from 0 to 10.
        mOccupyLine =
        [
            new((0, 29), (26, 29)),
            new((0, 21), (26, 21)),
            new((0, 21), (26, 21), (0, 16), (10, 16), (10, 16), (10, 21)),
            new((0, 21), (26, 21), (16, 16), (26, 16), (16, 16), (16, 21)),
            new((0, 29), (26, 29), (0, 16), (10, 16), (10, 16), (10, 29)),
            new((0, 29), (26, 29), (16, 16), (26, 16), (16, 16), (16, 29)),
        ];
        mOccupyLineforRedTeam =
        [
            new((0, 21), (26, 21)),
            new((0, 28), (26, 28)),
            new((10, 28), (26, 28), (10, 28), (10, 34), (0, 34), (10, 34)),
            new((0, 28), (16, 28), (16, 28), (16, 34), (16, 34), (26, 34)),
            new((0, 34), (10, 34), (10, 34), (10, 21), (10, 21), (26, 21)),
            new((0, 21), (16, 21), (16, 21), (16, 32), (16, 32), (26, 32)),
        ];
    }

    public void Load_AiOccupy_TextAsset()
    {
        if (ResUtil.LoadTextAsset(AiZonesAsset) is not { } asset)
        {
            return;
        }

        var reader = new NrbfReader(asset.Bytes);
        // The lists must come in zone order, as Save_AiOccupyData writes them.
        foreach (Ai_OccuptyList zone in mAiOccupy)
        {
            zone.mTileIndxList = reader.ReadOrNull<List<tqIndex>>() ?? [];
        }
    }

    /// <summary>Shows the next zone's overlay and surveys it. Run it once for each zone, then save.</summary>
    public void Generate_OccupyMask()
    {
        // After the last zone meOccupId is 6, which SlotOf turns into 0, so the survey starts
        // over.
        meOccupId = (eOccupyTriger)SlotOf(meOccupId);
        if (Scene.Find("GoSitpos")?.Child(mstrOccupyName[(int)meOccupId]) is { } overlay)
        {
            overlay.SetActive(true);
            After(SurveyDelay, OccupyRaycast);
        }
    }

    public void OccupyRaycast()
    {
        if (m_Raycaster_UI is { } overlays)
        {
            // The zone advances only here, so calling Generate_OccupyMask again before the delay
            // has passed repeats the same zone.
            GetOccupyTiles_forAi(meOccupId++).mTileIndxList =
                [.. mtiles.Cast<tqTile>().Where(tile => tile.isRayCast(overlays)).Select(tile => tile.mindex)];
        }
    }

    public void Save_AiOccupyData() => SaveFile.Save(AiZonesFile, [.. mAiOccupy.Select(zone => zone.mTileIndxList)]);

    /// <summary>
    /// The cast turns a negative value into a huge one, so one comparison rejects both -1 and 6.
    /// </summary>
    private static bool IsZone(eOccupyTriger zone) => (uint)zone < ZoneCount;

    private static int SlotOf(eOccupyTriger zone) => IsZone(zone) ? (int)zone : 0;
}
