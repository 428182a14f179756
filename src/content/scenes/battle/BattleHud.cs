/*
 * Builds the battle's display as a tree of nodes under the canvas and hands the driver the
 * components it has to reach later. Build calls one private method for each piece; those that the
 * driver needs return their component, while the clock and the crowns are only placed. Swells,
 * toasts and banners are tweens that start disabled and stay still until something enables them.
 * DeployDial stands apart: it makes a loose node, and the catalog uses it as a template.
 */
namespace Vornikade.Content;

/// <summary>What lies over the field during a battle: the opponent's name, the clock, the crowns, dials and toasts.</summary>
public static class BattleHud
{
    /// <summary>
    /// Height shared by the opponent's plate and the clock, so that the two stay in one row.
    /// </summary>
    private const float TopBar = 520;

    public static Node Build(Node canvas, gmain driver)
    {
        canvas.Group("Dials").Add<IssueTimer>();
        Node hud = canvas.Group("Hud", Canvas.Width, Canvas.Height);
        driver.AiName = OpponentPlate(hud);
        Clock(hud);
        Crowns(hud);
        driver.mgcw = HandTray.Build(hud);
        // Taken from the hand tray, so the tray must be built and assigned first.
        driver.managawindow = driver.mgcw.mManaGage;
        driver.mTextMsg = Toast(hud);
        driver.mAdsImpackt = HelpBanner(hud);
        hud.AddChild(SpecialForcePopups.Picker().Hidden());
        return hud;
    }

    public static Node DeployDial()
    {
        var dial = new Node("Dial");
        dial.Icon("dial", 52);
        Picture fill = dial.Icon("dial_fill", 52);
        fill.Fill = FillMode.Clockwise;
        // The needle is made last, after the dial and its fill, so it comes last among the
        // children.
        return dial.With(new TimeClock { fill = fill, niddle = dial.Icon("dial_needle", 52) });
    }

    /// <summary>A brief swell that game code replays to draw the eye to a number.</summary>
    public static ScaleTween Throb(Vector3 from) =>
        new() { From = from, To = Vector3.One, Duration = 0.3f, Ease = Ease.OutBack, Enabled = false };

    private static tqAiName OpponentPlate(Node hud)
    {
        Node plate = hud.Group("Opponent").At(-110, TopBar);
        plate.Image("panel_blue", 340, 72).At(10, 0);

        // Game code sizes this strip to the name, which may be longer than the plate.
        Node window = plate.Group("Window", 292, 52).At(22, 3).With(new UiClip());
        // With its pivot on the left, the strip starts at -146, half of 292, which is the window's
        // left edge. A longer strip then grows to the right only, and the window clips the rest.
        Picture strip = window.Image("name_strip", 292, 52).At(-146, 0);
        strip.Rect.Pivot = Anchors.Left;
        Label name = plate.Text("", 22, 276, 56).At(28, 3).Aligned(TextAlign.Left);

        CardFace portrait = plate.Card(108, "Portrait");
        portrait.Node.At(-164, -2).Scaled(0.68f);
        // The plate borrows a playing card for the portrait, and a mana cost has no meaning there.
        portrait.Mana.Hidden();
        portrait.Frame.Tinted(Color.Hex(0x3C8CF0));
        return plate.Add(new tqAiName { mtextAiName = name, mbg = strip, mNpcIcn = portrait.Portrait });
    }

    private static void Clock(Node hud)
    {
        Node clock = hud.Image("hud_plate", 152, 88).Named(nameof(TimeWindow)).At(234, TopBar - 4).Node;
        Label caption = clock.Caption("id_TimeLeft", 18, 132, 26).At(0, 24).Tinted(Kit.Sky);
        clock.Add(new TimeWindow { mTextCaption = caption, mTextTime = clock.Text("3:00", 42, 132, 54).At(0, -9) });
    }

    // Beside the middle camp, with each side's count towards its own end of the field.
    private static void Crowns(Node hud)
    {
        Node board = hud.Image("hud_plate", 80, 240).Named("Crowns").At(302, 46).Node.Group("Column").At(-10, 2);
        Picture middle = board.Icon("crown_red", 30);
        // Made after the crown but moved to first place among the children, so the ring lies
        // behind the crown.
        board.Icon("camp_ring", 46).Node.SiblingIndex = 0;
        board.Add(new SideScore
        {
            blueteamScore = Count("crown_blue", y: 68),
            RedteamScore = Count("crown_red", y: -68),
            middleCampImg = middle,
            middlecampGo = middle.Node.Add<UiGreyEffect>(),
        });

        Label Count(string crown, float y)
        {
            // The tween sits on the group, not on the label, so crown and number swell together,
            // from 1.8 times their size back to 1.
            Node count = board.Group("Count").At(0, y).With(Throb(new Vector3(1.8f)));
            count.Icon(crown, 44).At(0, 18);
            return count.Text("0", 34, 48, 44).At(0, -19);
        }
    }

    private static tqTextMsg Toast(Node hud)
    {
        Node toast = hud.Image("hud_plate", 400, 64).Named("Toast").Node;
        toast.Icon("mana", 44).At(-164, 2);
        var rise = toast.Add(new MoveTween
        {
            From = new Vector3(0, -300, 0),
            To = new Vector3(0, -190, 0),
            Duration = 1.3f,
            Ease = Ease.OutSharp,
            Enabled = false,
        });
        var message = toast.Add(new tqTextMsg { mTextMsg = toast.Text("", 28, 316, 52).At(22, 2), mTp = rise });
        // The tween and the message refer to each other: the message takes the tween when it is
        // made, and only then can its TweenPosEnd be set to follow the rise from -300 to -190.
        rise.Then(message.TweenPosEnd);
        return message;
    }

    private static tqAdsImpact HelpBanner(Node hud)
    {
        Node banner = hud.Group("HelpBanner");
        banner.Ribbon("id_HelpArrives", 480, sprite: "ribbon_gold");
        banner.Icon("shield", 84).At(0, 72);
        var sweep = banner.Add(new MoveTween
        {
            From = new Vector3(-600, -40, 0),
            To = new Vector3(0, -40, 0),
            Duration = 1.8f,
            Ease = Ease.OutSharp,
            Enabled = false,
        });
        var impact = banner.Add(new tqAdsImpact { mTp = sweep });
        // Joined up last, since the callback belongs to the component that holds the tween. It
        // runs once the banner has swept in from the left to x = 0.
        sweep.Then(impact.EndTweenMove);
        return impact;
    }
}
