/*
 * Puts the battle scene together and connects its pieces through the driver, a gmain on the root
 * node. Build makes the canvas and the root first, because the managers, the field marks and the
 * display all attach to one of them. It then fills the driver's fields step by step: road,
 * opponent, camps, overlays, and last the display and result screen. The nodes it returns are the
 * top level of the scene.
 */
namespace Vornikade.Content;

/// <summary>The battle scene: camera, field, camps, lanes, the driver and the canvas.</summary>
public static class Battlefield
{
    public const float Width = tqTileMgr.mgridX * tqTileMgr.mfoffset;
    public const float Depth = tqTileMgr.mgridY * tqTileMgr.mfoffset;

    public static IEnumerable<Node> Build()
    {
        var canvas = new Node("Canvas").With(new Canvas());
        var root = new Node(gmain.RootName).With(new tqgoScene { meStateScene = eStateLoadScene.eS_LobbyToBattle });
        gmain driver = root.Add(new gmain { mlev_AI = gmain.AdaptiveLevel });
        root.Add<Pausable>();
        root.AddChild(nameof(UiWindowMgr)).Add(new UiWindowMgr { mGo_Canvas = canvas });
        root.AddChild(nameof(tqTileMgr)).Add(new tqTileMgr { m_Raycaster_UI = canvas.Require<Canvas>() });
        root.With(DropGround(), Lanes(), GroundMarks.SpellRange());
        driver.mgoRoadMiddleCamp = root.AddChild(GroundMarks.RoadToTheMiddle());
        driver.mgoAi = root.AddChild(Opponent());
        AddCamps(root, driver);

        driver.mgoOccupy = PlacementZones.Overlays(canvas);
        HealthBarTemplates.Layer(canvas);
        Node hud = BattleHud.Build(canvas, driver);
        // Comes after the display, since it takes both the hud node and the driver that
        // BattleHud.Build has just filled.
        ResultScreen.Build(canvas, hud, driver);

        // The touch handler and the music stay outside the driver's object: a pause must not switch them off.
        return [BattleCamera.Build(), Field.Build(), canvas, root, new Node("Touch").With(new Picking_Evnet()), Music()];
    }

    private static void AddCamps(Node root, gmain driver)
    {
        Node camps = root.AddChild("Camps");
        // Midway between the towers: 13 lies between 5 and 21, and 25 between 9 and 41. The driver
        // holds this camp twice, in its own field and as the last entry of mCamp.
        driver.mmiddleCamp = CampTemplates.MiddleCamp(camps, new Vector3(13, 0, 25));
        driver.mCamp =
        [
            CampTemplates.Tower(camps, Side.Red, eCampPosType.ecp_Red_L, new Vector3(5, 0, 9)),
            CampTemplates.Tower(camps, Side.Red, eCampPosType.ecp_Red_R, new Vector3(21, 0, 9)),
            CampTemplates.Tower(camps, Side.Blue, eCampPosType.ecp_Blue_L, new Vector3(5, 0, 41)),
            CampTemplates.Tower(camps, Side.Blue, eCampPosType.ecp_Blue_R, new Vector3(21, 0, 41)),
            driver.mmiddleCamp,
        ];
    }

    // A little larger than the field, so that a drop on its very edge isn't lost.
    private static Node DropGround()
    {
        const float Margin = 1.5f;
        Node ground = new Node("Ground") { Layer = FieldPointer.GroundLayer }.At(Width / 2, 0, Depth / 2);
        var size = new Vector3(Width + 2 * Margin, 1, Depth + 2 * Margin);
        // The box is 1 high and its centre is half of that below the node, so its upper face lies
        // exactly at y = 0. The margin counts on both sides, which makes it 3 larger than the
        // field each way.
        return ground.With(new BoxVolume { IsTrigger = true, Center = new Vector3(0, -size.Y / 2, 0), Size = size });
    }

    /// <summary>
    /// Neighbouring lanes share their edges at 9 and 17, so no gap lies between them. The outer two
    /// are 20 wide and the middle one 8, mirrored about x = 13, where the middle camp stands.
    /// </summary>
    private static Node Lanes() => new Node("Lanes").With(
        Lane(eTrigerPos.eTriger_Left, left: -11, right: 9),
        Lane(eTrigerPos.eTriger_Center, left: 9, right: 17),
        Lane(eTrigerPos.eTriger_Right, left: 17, right: 37));

    // The box only gives the lane its size; nothing is to touch it.
    private static Node Lane(eTrigerPos lane, float left, float right) => new Node(lane.ToString())
        .At((left + right) / 2, 0, Depth / 2)
        .With(new BoxVolume { Size = new Vector3(right - left, 1, 2 * Depth), Enabled = false })
        .With(new InPlan_Pos { mTrigerPos = lane });

    private static Node Opponent() => new Node("Ai").With(new Fuzzy_Danger(), new SelectDeck(), new AiRaidMode());

    private static Node Music()
    {
        var music = new Node("Music");
        // The source sits on the same node as AudioMgr and loops.
        return music.With(new AudioMgr { mainBgm = music.Add(new SoundSource { Loops = true }), Battlebgm = Tunes.Battle });
    }
}
