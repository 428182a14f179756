/*
 * Builds the result panel, hidden, under a holder of its own, and supplies the loose pieces that
 * appear around it. Build makes the shade, the board with its two rows, the verdict, the reward
 * and the footer, then gives the parts to a GameResultMgr. The panel's Animator ties the clips
 * Rise and Shake to "up" and "play", and both clips call back into that manager. Clips find their
 * nodes by name, so renaming Board, BlueRow or RedRow means changing the clips too. EndBanner and
 * CountedCrown return nodes without a parent for the caller to place.
 */
namespace Vornikade.Content;

/// <summary>The end of a battle: the banner, the board on which the crowns are counted, and the reward.</summary>
public static class ResultScreen
{
    private const float PanelWidth = 536;
    /// <summary>
    /// Each row's distance from the middle, so the centres start 336 apart, at 168 and -168. Rise
    /// shifts them by 96 and 208 to 264 and 40, which leaves 224 between them for plates 208 high.
    /// </summary>
    private const float RowsApart = 168;
    private const float CrownPitch = 152;
    private const float ButtonRow = -472;

    /// <summary>
    /// SetFirst is raised on the last key here, once the board is back at rest, whereas Rise raises
    /// it at its very start.
    /// </summary>
    private static readonly Clip Shake = new Clip("shake", 0.12f)
        .Move("Board", (0, 0, 0, 0), (0.04f, 0, -9, 0), (0.12f, 0, 0, 0))
        .Raise<GameResultMgr>(0.12f, result => result.SetFirst());

    // The rows close up and make room for the verdict above them and the reward below.
    private static readonly Clip Rise = new Clip("rise", 0.45f)
        .Move("BlueRow", (0, 0, 0, 0), (0.45f, 0, 96, 0, Ease.OutBack))
        .Move("RedRow", (0, 0, 0, 0), (0.45f, 0, 208, 0, Ease.OutBack))
        .Raise<GameResultMgr>(0, result => result.SetFirst());

    public static void Build(Node canvas, Node hud, gmain driver)
    {
        Node holder = canvas.Group("ResultHolder", Canvas.Width, Canvas.Height);
        Node panel = holder.AddChild(Kit.Screen("Result").Hidden());
        // Comes before the rest of the panel, so that the shade lies beneath the board and the
        // buttons.
        DimBattle(panel, hud);

        Node board = panel.Group("Board");
        (Node blueRow, Label blueName) = Row(board, "Blue", RowsApart);
        (Node redRow, Label redName) = Row(board, "Red", -RowsApart);
        Label verdict = panel.Text("", 84, 600, 116).Named("Verdict").At(0, 462).Hidden();
        PopsUp(verdict.Node);

        Node reward = PopsUp(panel.Image("panel", PanelWidth, 196).Named("Reward").At(0, -188).Hidden().Node);
        reward.Radiance(Palette.Gold, 150).At(-136, 14);
        Node footer = panel.Group("Footer").Hidden();
        (Label streak, Picture cheerleader) = Streak(footer);

        Node buttons = PopsUp(footer.Row("Buttons", 16).At(0, ButtonRow));
        Button share = buttons.Button("Share", Tone.Blue, "", 248, 88).Hidden();
        share.Label.At(0, Kit.FaceLift).Rect.Width = 140;
        share.Node.Icon("share", 40).At(-94, Kit.FaceLift);
        share.Node.Icon("gem", 36).At(92, 16);
        share.Node.Text($"+{TQ_Const.c_nRewardGems_8}", 20, 44).At(90, -10);
        Button confirm = buttons.Button("Confirm", Tone.Gold, "", 248, 88);

        var result = panel.Add(new GameResultMgr
        {
            mAnimator = panel.Add(new Animator { BlendTime = 0 }.While("up", Rise).While("play", Shake)),
            redteam = redRow,
            blueteam = blueRow,
            RedTeamID = redName.Literal(),
            blueTeamID = blueName,
            resultText = verdict,
            Reward = reward,
            BoxImg = reward.Icon("gift", 132).At(-136, 18),
            BoxText = reward.Text("", 22, 224, 48).At(-136, -56).Dark(),
            GoldImg = reward.Icon("gold", 60).At(34, 36),
            GoldText = reward.Text("", 36, 196, 84).At(140, 36).Aligned(TextAlign.Left).Dark(),
            EXPImg = reward.Icon("experience", 60).At(34, -32),
            EXPText = reward.Text("", 36, 196, 54).At(140, -32).Aligned(TextAlign.Left).Dark(),
            m5wins = streak,
            mXiangkangImg = cheerleader,
            mSnsSareBtn = share.Node,
            mBtnCap_Sns = share.Label,
            mFooter = footer,
            exitBtnTex = confirm.Label,
        });
        // Added afterwards because Icon returns the new picture: chained inside the initialiser,
        // it would have put the star into EXPImg instead of the experience icon.
        result.EXPImg.Node.Icon("star", 32);
        confirm.Silent = true;
        confirm.AddListener(result.LoadLobyScene);
        share.AddListener(result.OnClick_SnS_Proud);
        // Hangs on the holder and not on the panel, so the notice doesn't depend on the panel
        // being shown, and it is drawn above it.
        driver.mSnsShare = PictureNotice(holder);
    }

    /// <summary>Sweeps in between the two rows, and is gone by the time they close up.</summary>
    public static Node EndBanner()
    {
        Node banner = Kit.Screen();
        Node band = banner.Group("Band");
        band.Ribbon("id_BattleOver", 480, y: -8, sprite: "ribbon_gold");
        Clip sweep = new Clip("sweep", 1.1f)
            .Scale("Band", (0, 0), (0.25f, 1.2f, Ease.OutBack), (0.85f, 1.2f), (1.1f, 0, Ease.InBack));
        // The lifetime is read from the clip, so a longer sweep also keeps the banner longer. The
        // band holds its full size from 0.25 to 0.85 seconds.
        return banner.With(new Animator(sweep), new DestroyTime { T = sweep.Length });
    }

    /// <summary>Drops into its socket, and shakes the board as it lands.</summary>
    public static Node CountedCrown(Side side)
    {
        // The moment of impact, from which the squash, the glow and the callback are timed: at
        // 0.35 the crown touches down, at 0.41 it is flattest and at 0.6 it has its shape again.
        // The clip's length of 0.8 is fixed, so Lands + 0.25 has to stay below it.
        const float Lands = 0.35f;
        var crown = new Node("Crown");
        crown.Icon("glow", 190).Named("Glow").Tinted(Palette.Of(side).Lighter(0.7f));
        crown.Icon("crown", 92).Named("Picture");
        Clip drop = new Clip("drop", 0.8f)
            .Move("Picture", (0, 0, 90, 0), (Lands, 0, 0, 0, Ease.In))
            .Scale("Picture", (0, 2.4f), (Lands, 1, Ease.In), (Lands + 0.06f, 1.15f, 0.85f, 1), (Lands + 0.25f, 1, Ease.OutBack))
            .Fade("Picture", (0, 0), (0.15f, 1))
            .Fade("Glow", (Lands, 0), (Lands + 0.05f, 1), (0.8f, 0.45f))
            .Raise<Crown>(Lands, counted => counted.AniPlay());
        return crown.With(new Crown(), new Animator(drop));
    }

    // Slowly, so that the last tower is still seen to fall.
    private static void DimBattle(Node panel, Node hud)
    {
        const float Darkness = 0.7f;
        Picture shade = panel.Shade(0);
        UiGroup hudFade = hud.Add<UiGroup>();
        panel.Add(new ValueTween(Dim) { To = 1, Duration = 0.6f });

        // One number drives both fades, so they keep in step: at a share of 0.5 the shade has an
        // alpha of 0.35 and the HUD one of 0.5.
        void Dim(float share)
        {
            shade.Faded(share * Darkness);
            hudFade.Alpha = 1 - share;
        }
    }

    /// <summary>
    /// The side gives both the node's name, such as BlueRow, which Rise looks for, and in lower
    /// case the sprite's, such as result_blue.
    /// </summary>
    private static (Node Crowns, Label Name) Row(Node board, string side, float y)
    {
        Node row = board.Group(side + "Row").At(0, y);
        Node plate = PopsUp(row.Image("result_" + side.ToLowerInvariant(), PanelWidth, 208).Node);
        Label name = plate.Text("", 26, 400, 60).At(0, 67);
        name.LineSpacing = 0.85f;

        // Two towers and the middle camp make three crowns; the fourth place is never filled.
        Node crowns = plate.Group("Crowns").At(0, -27);
        // Places stand at -152, 0 and 152. The loop also makes the empty ones, so that the rosette
        // added after it becomes the child at index WinnerMark; adding anything to the crowns
        // before it would shift that index.
        for (int place = 0; place < GameResultMgr.WinnerMark; place++)
        {
            Node slot = crowns.Group($"Place{place}").At((place - 1) * CrownPitch, 0);
            if (place < 3)
            {
                slot.Icon("crown_socket", 116);
                slot.Icon("crown", 64).Tinted(Kit.Ink.WithAlpha(0.22f));
            }
        }

        PopsUp(crowns.Icon("winner_rosette", 104).Named("Winner").At(PanelWidth / 2 - 28, 99).Hidden().Node);
        return (crowns, name);
    }

    private static (Label, Picture) Streak(Node footer)
    {
        const float StreakRow = -354;
        Label words = footer.Text("", 26, 420, 96).Named("Streak").At(56, StreakRow).Hidden();
        Picture cheerleader = footer.Pane(Color.White, 80, 96).Named("Cheerleader").At(-216, StreakRow).Hidden();
        // The frame is a child and so covers the picture's edge, reaching 5 beyond it on each
        // side.
        cheerleader.Node.Image("card_frame", 90, 106).Tinted(Kit.Gold);
        return (words, cheerleader);
    }

    private static ScreenshotShare PictureNotice(Node holder)
    {
        Node share = holder.Group("SnsShare");
        // The pill's top is at -522, just below the buttons, which end at -516.
        Node notice = PopsUp(share.Image("pill", 440, 36).At(0, ButtonRow - 68).Hidden().Node);
        notice.Icon("picture", 32).At(-196, 0);
        notice.Caption("id_PictureTaken", 20, 380, 32).At(16, 0);
        return share.Add(new ScreenshotShare { mDialog = notice });
    }

    /// <summary>
    /// Gives a node a spring that plays when it is shown, and returns the same node, so the call
    /// can wrap an expression that is still being built.
    /// </summary>
    private static Node PopsUp(Node node)
    {
        ScaleTween spring = BattleHud.Throb(new Vector3(0.2f));
        return node.With(spring, new PlayWhenShown { Tween = spring });
    }
}
