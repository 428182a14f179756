/*
 * Registers a scene, a few templates and a set of card textures in the catalog, and builds that
 * scene when asked. Build makes the moving block first, because the camera follows it and the
 * buttons of the canvas command it. The small builders below serve both sides: a bullet or an item
 * row is made the same way for a template as for the scene itself. What the components do when
 * pressed or animated is joined up here through listeners and clip events.
 */
namespace Vornikade.Content;

/// <summary>A playground for the developer components. Nothing in the game leads to it.</summary>
public static class DeveloperScene
{
    public const string Name = "DeveloperScene";

    /// <summary>
    /// Each name must have a sprite called "card_" plus the name. The first one is also what the
    /// Item button asks ItemDataMgr for.
    /// </summary>
    private static readonly string[] Items = ["Skeleton", "Goblin", "Archer", "Zombie", "Dwarf", "Angel"];

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(Name, Build);
        catalog.AddTemplate("flag_med", () => Block("flag", Palette.Red).At(-3, 0.5f, 4).With(new BoxVolume(), new mouseDrag()));
        catalog.AddTemplate("prepabs/bullet", Bullet);
        catalog.AddTemplate("prepabs/UI/GBtn",
            () => new Node("GBtn").Sized(32, 40).With(new Picture(), new Button(), new btnscprit()));
        catalog.AddTemplate("prepabs/UI/BtnItem", ItemRow);
        foreach (string item in Items)
        {
            // The loop variable is new in each pass, so each delegate keeps its own name:
            // "texture/Goblin" gives "card_Goblin".
            catalog.Add("texture/" + item, () => Kit.Sprite("card_" + item));
        }
    }

    private static IEnumerable<Node> Build()
    {
        // The block is one unit high and centred on its origin, so a height of 0.5 stands it on
        // the ground.
        moveObj mover = Block("Mover", Palette.Gold).At(0, 0.5f).Add<moveObj>();
        // The muzzle is a child of the mover, one unit ahead of it, so the firing point moves and
        // turns with the block.
        mover.Node.Add(new gunfire { mtr_firenode = mover.Node.AddChild("Muzzle").At(0, 0, 1) });
        // These same three nodes go into the scene and into the list of bulletmgr, so the manager
        // handles bullets that already exist. They start hidden.
        Node[] bullets = [Bullet().Hidden(), Bullet().Hidden(), Bullet().Hidden()];
        return
        [
            new Node("Ground") { Layer = "Terrain" }.With(new BoxVolume { Size = new Vector3(60, 0.1f, 60) }, new main()),
            mover.Node,
            new Node("Camera")
                .With(new Camera { FieldOfView = 70, Background = Palette.Stone }, new suFollowCam { mtarget = mover }),
            new Node("Bullets").With(bullets).With(new bulletmgr { mbulletmgr = [.. bullets] }),
            Cube(),
            Character(),
            Controls(mover),
        ];
    }

    private static Node Block(string name, Color color) =>
        new Node(name).With(new MeshRenderer { Mesh = Shapes.Box(1, 1, 1, color).ToMesh() });

    private static Node Bullet() => Block("bullet", Palette.Blue).Scaled(0.3f).Turned(pitch: 90).With(new bullet());

    /// <summary>
    /// Both clips last 1 and raise their event at 1, so the stop call comes at the end of the
    /// movement. The cube swells to double size halfway and returns to 1, or turns a full 360
    /// degrees, so either clip leaves it as it began.
    /// </summary>
    private static Node Cube() => Block("Cube", Palette.Wood).At(3, 0.5f, 4).With(new cubeAni(), new Animator()
        .Knowing(new Clip("boxani_s", 1).Scale("", (0, 1), (0.5f, 2), (1, 1)).Raise<cubeAni>(1, cube => cube.StopScaile()))
        .Knowing(new Clip("boxani_y", 1).Turn("", (0, 0), (1, 0, 360, 0)).Raise<cubeAni>(1, cube => cube.StopAni())));

    private static Node Character()
    {
        Node character = new Node("Character").At(0, 0.5f, 8);
        Node body = character.AddChild(Block("Body", Palette.Red));
        // Both nodes become children of the character and are also handed to animEvent as DieAnim,
        // which is why they are made once and kept in an array.
        Node[] remains = [Block("Ash", Palette.Stone).Hidden(), Block("Embers", Palette.Gold).Hidden()];
        Template Burst(Color color) =>
            new("Burst", () => Block("Burst", color).Scaled(0.5f).With(new Debris { Velocity = new Vector3(2, 9, 0) }));
        // The walk clip finds its target by the name "Body", so that child can't be renamed alone.
        // It lifts the body to 0.4 at 0.25 and has it down again at 0.5, where the loop restarts
        // without a jump. The two "Take" clips raise their events halfway through.
        return character.With(remains).With(
            new DemoCharacter(),
            new animatorctrl(),
            new controler_ActorZZang(),
            new animEvent
            {
                Explosion = [Burst(Palette.Red), Burst(Palette.Blue)],
                DieAnim = remains,
                Istancer = body,
                FireElemental = body,
            },
            new Animator(new Clip("idle", 1, Loops: true))
                .While("ismove", new Clip("walk", 0.5f, Loops: true).Move("Body", (0, 0), (0.25f, 0, 0.4f, 0), (0.5f, 0)))
                .Knowing(new Clip("Take 001", 0.5f).Raise<animEvent>(0.25f, events => events.ExplosionEvent()))
                .Knowing(new Clip("Take 001 0", 0.5f).Raise<animEvent>(0.25f, events => events.DieEvent())));
    }

    private static Node Controls(moveObj mover)
    {
        Node canvas = Kit.Screen("Canvas").With(new Canvas());
        Label log = canvas.Text("", 16, 600, 200).Literal().At(0, 440);
        Node fps = canvas.Group("Fps").At(0, 310);
        fps.Add(new tqFps { mTextfps = fps.Text("", 22, 400) });
        Login login = canvas.Add(new Login { mStatus = canvas.Text("", 22, 400).At(0, 270) });
        Button account = canvas.Button("Account", Tone.Grey, "Account", 200).At(0, -300).AddListener(login.AutoLogin);
        // LogOut works on the face and label of the account button, so the button has to be made
        // before this.
        canvas.With(new LogMenu { m_textUI = log }, new LogOut { mImage = account.Face, mText = account.Label },
            new MyNotification());
        canvas.Pane(Color.White, 56, 56).Named("Hover").Blocking().At(260, -300).Node.Add<PointerEventsController>();

        GroupPanel panel = canvas.Group("Panel", 136, 40).At(-220, -300).Add<GroupPanel>();
        ListWindow list = canvas.Group("ListWindow").Add<ListWindow>();
        // A lone row outside the list, which the Item button fills directly.
        BtnItem item = canvas.AddChild(ItemRow()).At(0, -200).Require<BtnItem>();
        Node detail = canvas.Image("panel", 280, 280).Named("DetailWindow").Node;
        detail.Add(new DetailWindow
        {
            mIcn = detail.Pane(Color.White, 110, 132).At(0, 30),
            mName = detail.Text("", 26, 240).At(0, -90),
        });

        (string Name, Action Press)[] buttons =
        [
            ("Move", () => mover.MoveDest(mover.vDestPos)), ("Dash", mover.Dash), ("Rate", () => fps.SetActive(true)),
            ("Fill", panel.InitBtn),
            ("List", list.OpenWindow), ("Item", () => item.SetData(ItemDataMgr.Instance.GetData(Items[0]))),
            ("FlyIn", canvas.Add<TestScript>().Test),
        ];
        foreach ((int i, (string name, Action press)) in buttons.Index())
        {
            // Four buttons to a row, 152 apart and centred on 0: x runs -228, -76, 76, 228. The
            // seventh button, with i = 6, lands in the second row at (76, -488).
            canvas.Button(name, Tone.Blue, name, 140).At(i % 4 * 152 - 228, -400 - i / 4 * 88).AddListener(press);
        }

        return canvas;
    }

    /// <summary>
    /// The picture and both labels start empty; whoever makes a row fills it through
    /// BtnItem.SetData, as the Item button does.
    /// </summary>
    private static Node ItemRow()
    {
        Node row = new Node("BtnItem").Sized(400, 80).With(new Picture { Sprite = Kit.Sprite("well") });
        BtnItem item = row.Add(new BtnItem
        {
            mIcn = row.Pane(Color.White, 55, 66).At(-160, 0),
            mName = row.Text("", 24, 300).At(30, 16),
            mHpPower = row.Text("", 18, 300).At(30, -16),
        });
        row.Add<Button>().AddListener(item.ItemClick);
        return row;
    }
}
