/*
 * Builds the show for an upgraded card and the panel for a new player level, with the bar that
 * lists a stat. Build returns the card's show directly instead of registering it, since it needs
 * the lobby node as an argument. That show is run by clips: the animator plays Entrance or
 * Finished according to the state, and Entrance calls back into BoxFrontUpgradeCanvas at set
 * times. The level panel has no clips and relies on a tween that starts by itself. Both use the
 * same sparkles.
 */
namespace Vornikade.Content;

/// <summary>The two celebrations: a card's upgrade and the player's new level.</summary>
public static class UpgradeShow
{
    private const float CardWidth = 208;
    private const float CardY = 264;
    private static readonly Color Gain = Color.Hex(0x7CF25A);

    /// <summary>
    /// The stage appears at once and the card grows from a fifth of its size to full size by 0.35
    /// seconds. Particles start at 0.25, before it has settled, and the progress is turned on at
    /// 0.35, when it has. The cover follows at 0.6, the clip's end. Changing the card's timing
    /// means moving these calls too.
    /// </summary>
    private static readonly Clip Entrance = new Clip(BoxFrontUpgradeCanvas.Playing, 0.6f)
        .Show("Stage", (0, 1))
        .Scale("Card", (0, 0.2f), (0.35f, 1, Ease.OutBack))
        .Raise<BoxFrontUpgradeCanvas>(0.25f, show => show.StartParticle())
        .Raise<BoxFrontUpgradeCanvas>(0.35f, show => show.TurnOnPrograss())
        .Raise<BoxFrontUpgradeCanvas>(0.6f, show => show.CoverCoroutineStart());

    /// <summary>
    /// Shows the stage itself, as it starts hidden and Entrance may not have run. It raises none of
    /// Entrance's calls.
    /// </summary>
    private static readonly Clip Finished = new Clip(BoxFrontUpgradeCanvas.Skipped, 0.1f).Show("Stage", (0, 1));

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/UIAlphaBar", StatBar);
        catalog.AddTemplate("prepabs/UI/goUserUpgrade", LevelUpPanel);
    }

    public static Node Build(Node lobby)
    {
        Node canvas = Kit.Screen("BoxFrontCanvas").OwnCanvas(DrawOrder.Show);
        // Carries the component and the animator. They stay outside the stage because that starts
        // hidden and the clips have to switch it on from above.
        Node overlay = canvas.Group("UpgradeOverlay");
        Node stage = overlay.Group("Stage").Hidden();
        // The shade is also the button, so a tap on the darkened screen reaches EndClick.
        Button touch = stage.Shade(0.55f).Clickable("UpgradeShow");
        Node display = stage.Group("Display");
        Node glow = display.Radiance(Kit.Gold.WithAlpha(0.7f), 680).At(0, CardY).Hidden();
        Node sparkles = Sparkles(display, CardY, rate: 24).Hidden();
        // Same place as the fuller sparkles but with a rate of 10 instead of 24. The show gets the
        // two separately, one for the upgrade and one for skipping.
        Node fewSparkles = Sparkles(display, CardY, rate: 10).Hidden();
        CardFace card = display.Card(CardWidth);
        card.Node.At(0, CardY);
        // The show is given no cost to fill in, so the mana picture is taken away.
        card.Mana.Hidden();
        var copies = display.CopiesBar(280, 40, y: 16);
        display.Caption("id_TapToContinue", 20, 560).Tinted(Kit.Sky).At(0, -550);
        // The cover has the card's size and begins fully transparent, so it hides nothing until
        // its alpha is raised. The idle clip has no tracks, so nothing moves before one of the two
        // states is set.
        var show = overlay.Add(new BoxFrontUpgradeCanvas
        {
            maincanvas = lobby,
            parent = canvas,
            mgoBoxFronGetCard = display,
            mGlow = glow,
            cImg = card.Portrait,
            CardFrame = card.Frame,
            coverimg = card.Node.Image("rounded", CardWidth, CardWidth * Kit.CardAspect).Faded(0),
            fDelayTime = 0.9f,
            cName = display.Text("", 46, 600, 72).At(0, 464),
            level = display.Text("", 44, 400).At(0, 88),
            mPrograss = copies.Node,
            mAmountBar = copies.Fill,
            mArrow = copies.Arrow,
            cNum = copies.Count,
            levelupparticle = sparkles,
            skipParticle = fewSparkles,
            Animator = overlay.Add(new Animator(new Clip("idle", 1, Loops: true)) { BlendTime = 0 }
                .While(BoxFrontUpgradeCanvas.Skipped, Finished)
                .While(BoxFrontUpgradeCanvas.Playing, Entrance)),
        });
        touch.AddListener(show.EndClick);
        return canvas;
    }

    /// <summary>
    /// Position and rate are the caller's; the rest of the recipe is shared, so a change to it
    /// shows in both celebrations. Sizes end at 0, so a sparkle shrinks away rather than vanishing
    /// at once.
    /// </summary>
    private static Node Sparkles(Node parent, float y, float rate) => parent.Group("Sparkles").At(0, y).With(new ParticleEmitter
    {
        Recipe = new ParticleRecipe
        {
            Sprite = "UI/sparkle",
            Burst = 12,
            Rate = rate,
            Duration = 2,
            Loop = true,
            Radius = 1.8f,
            Life = (0.6f, 1.2f),
            Size = (0.2f, 0.5f),
            Speed = (1.5f, 3.5f),
            Drag = 1.2f,
            Colors = [Kit.Gold, Color.White],
            SizeOverLife = [0.2f, 1, 0.6f, 0],
        },
    });

    private static Node StatBar()
    {
        Node bar = new Node("Stat").Sized(480, 80).With(new Picture { Sprite = Kit.Sprite("panel_blue"), TakesPointer = false });
        bar.Icon("UIHP", 60).At(-192, 3);
        bar.Text("", 22, 370, 30).Tinted(Kit.Sky).Aligned(TextAlign.Left).At(38, 20);
        bar.Text("", 30, 370, 40).Aligned(TextAlign.Left).At(38, -10);
        // Starts at no width but full height, so the bar unrolls sideways. It is left enabled and
        // needs no call to start it.
        return bar.With(new ScaleTween { From = new Vector3(0, 1, 1), To = Vector3.One, Duration = 0.2f, Ease = Ease.OutBack });
    }

    // Its host hangs it 200 above the centre.
    private static Node LevelUpPanel()
    {
        var root = new Node("LevelUp");
        // Cancels the host's offset, so the positions below count from the screen's centre: the
        // badge at 220 ends up at 200 - 200 + 220.
        Node screen = root.Group("Screen").At(0, -200);
        screen.Shade(0.55f);
        screen.Radiance(Kit.Gold.WithAlpha(0.7f), 680).At(0, 220);
        Sparkles(screen, 220, rate: 16);
        Node badge = screen.Icon("experience", 232).At(0, 220).Node;
        // Sits on the badge's node, so the level number, a child of the badge, springs up with it.
        badge.Add(new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = 0.6f, Ease = Ease.OutElastic });
        Node panel = screen.Image("panel_blue", 560, 372).At(0, -130).Node;
        panel.Icon("tower", 140).At(-196, -24);
        var health = TowerStat(panel, "UIHP", "id_UIHP", y: 64);
        var power = TowerStat(panel, "UIAttDMG", "id_UIAttDMG", y: -26);
        // Has no words of its own: the window gets this title to fill in, whereas the two rows
        // above keep their fixed ids. It gets no increase either.
        var speed = TowerStat(panel, "UIAttSpd", "", y: -116);
        Button close = screen.Button("CloseLevelUp", Tone.Gold, "", 280, 88).At(0, -400).AddListener(LobbyUi.PlayClose);
        // Calling Increase here also adds the arrow and the gain to the row, so it must run once
        // per row.
        var window = root.Add(new goUserUpgrade
        {
            mTextLevelup = screen.Ribbon("", 500, y: 424),
            mTextLevel = badge.Text("", 96, 140, 130).At(0, -4),
            mTextTowerName = panel.Text("", 30, 500).At(0, 146),
            mTextHp = health.Value,
            mTextHpInCrease = Increase(health.Row),
            mTextPower = power.Value,
            mTextPowerInCrease = Increase(power.Row),
            mTextAttackSpCap = speed.Title,
            mTextAttackSpNumber = speed.Value,
            mTextBtn = close.Label,
        });
        close.AddListener(window.BtnClose);
        return root;
    }

    /// <summary>
    /// Rows are 82 high and the callers place them 90 apart, which leaves 8 between them.
    /// </summary>
    private static (Node Row, Label Title, Label Value) TowerStat(Node panel, string icon, string words, float y)
    {
        Node row = panel.Image("well", 376, 82).At(72, y).Node;
        row.Icon(icon, 56).At(-148, 0);
        return (
            row,
            row.Words(words, 20, 280, 28).Tinted(Kit.Sky).Aligned(TextAlign.Left).At(32, 19),
            row.Text("", 30, 170, 40).Aligned(TextAlign.Left).At(-23, -12));
    }

    private static Label Increase(Node row)
    {
        // Fits into the space right of the value, which ends at 62: the arrow spans 67 to 97 and
        // the gain 100 to 180, within the row's edge at 188.
        row.Icon("arrow_up", 30).At(82, -11);
        return row.Text("", 28, 80, 40).Tinted(Gain).Aligned(TextAlign.Left).At(140, -12);
    }
}
