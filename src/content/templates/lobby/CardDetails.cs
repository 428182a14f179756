/*
 * Builds the card window and three tints of one stat bar, which are registered apart so that they
 * can be made one by one for the window's grid. The window has a top part that follows its upper
 * edge and a foot that stays at its lower edge, and the grid's height decides the distance between
 * them. GrowsWith components renew that height in every late frame. UpgradeWindow receives the
 * pieces and the button handlers, and its closing state plays a fade that ends by calling
 * CloseWindow.
 */
namespace Vornikade.Content;

/// <summary>The window that tells all about a card, and the bars of its stats.</summary>
public static class CardDetails
{
    private const float CloseSeconds = 0.12f;
    private const float Bottom = -452;
    private const float HeightWithoutStats = 464;
    private static readonly Vector2 BarSize = new(270, 72);

    /// <summary>
    /// CloseWindow is raised at 0.12 seconds, the moment the fade reaches zero, so the window is
    /// out of sight before it is closed.
    /// </summary>
    private static readonly Clip FadeAway = new Clip(UpgradeWindow.Closing, CloseSeconds)
        .Fade("", (0, 1), (CloseSeconds, 0))
        .Raise<UpgradeWindow>(CloseSeconds, window => window.CloseWindow());

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/" + UpgradeWindow.Key, Window);
        catalog.AddTemplate("prepabs/UI/UIGrayBar", () => StatBar(Color.Hex(0xD3C29A)));
        catalog.AddTemplate("prepabs/UI/UIWhiteBar", () => StatBar(Color.Hex(0xFFFBF0)));
        catalog.AddTemplate("prepabs/UI/UIGreenBar", () => StatBar(Color.Hex(0xB9EBA0)));
    }

    private static Node Window()
    {
        Node root = Kit.Screen().With(new UiGroup());
        PopupFrame popup = root.Popup("", 624, HeightWithoutStats);

        // The window grows upwards with its stats: the tutorial's finger knows where the buttons are.
        Node body = popup.Body.At(0, Bottom);
        // With the pivot at the bottom, added height moves the upper edge alone. Two rows make a
        // grid of 72 + 6 + 72 = 150, so the body is 614 high and reaches from -452 to 162.
        body.Rect.Pivot = Anchors.Bottom;
        Node top = body.Group("Top").At(0, HeightWithoutStats).StickToTop();
        Node foot = body.Group("Foot").At(0, 76);
        // Anchored to the lower edge, so the buttons keep their place however tall the body gets.
        foot.Rect.AnchorMin = foot.Rect.AnchorMax = Anchors.Bottom;

        Node portrait = top.Group("Portrait").At(-198, -164);
        CardFace card = portrait.Card(156);
        var copies = portrait.CopiesBar(156, 32, y: -114);
        Picture kind = top.Image("rounded", 380, 76).At(90, -108);
        // The height of 0 is a placeholder that GrowsWith replaces with the grid's height plus 20.
        // The well starts 10 above the grid, which leaves 10 below it too.
        Picture well = top.Image("well_cream", 564, 0).At(0, -312);
        well.Rect.Pivot = Anchors.Top;
        GridLayout stats = top.Grid("Stats", 2, BarSize, new Vector2(8, 6)).At(0, -322);
        well.Node.Add(new GrowsWith { Grid = stats, Extra = 20 });
        // Whatever the grid's height, the well ends 132 above the lower edge and the buttons reach
        // up to 120, so 12 stays free between them. Moving the well or the foot means changing
        // HeightWithoutStats to match.
        body.Add(new GrowsWith { Grid = stats, Extra = HeightWithoutStats });
        Button upgrade = foot.PricedButton("Upgrade", 232, 88);
        // Same place and size as the upgrade button, so one of the two has to be hidden while the
        // other is in use.
        Button undo = foot.Button("Undo", Tone.Red, "", 232, 88);
        Button use = foot.Button("Use", Tone.Gold, "", 156, 88).At(204, 0);
        var window = root.Add(new UpgradeWindow
        {
            npcname = popup.Title,
            npcimg = card.Portrait,
            CardFrame = card.Frame,
            ManaCost = card.Cost,
            mProgress = copies.Node,
            mAmountBar = copies.Fill,
            mArrow = copies.Arrow,
            mHaveCard = copies.Count,
            mCanUpgradeBar = copies.Fill.Gleam(),
            raretype = kind,
            rare = kind.Node.Text("", 18, 176).Faded(0.9f).At(-92, 19),
            cardrare = kind.Node.Text("", 26, 172, 44).At(-92, -12),
            type = kind.Node.Text("", 18, 176).Faded(0.9f).At(92, 19),
            cardtype = kind.Node.Text("", 26, 172, 44).At(92, -12),
            unitexplain = top.Text("", 23, 376, 148).Dark().At(90, -228),
            npcinfocard = stats.Node,
            upgradebtn = upgrade.Node,
            mClearSFBtn = undo.Node,
            mClearSFBtnText = undo.Label,
            mUsebtn = use,
            usebtnlanguage = use.Label,
            ani = root.Add(new Animator(new Clip("open", 1, Loops: true)) { BlendTime = 0 }
                .While(UpgradeWindow.Closing, FadeAway)
                .While(CardLook.ArrowUp, CardCells.ArrowHop)),
        });
        popup.Close.AddListener(window.ClickClose);
        upgrade.AddListener(window.UpgradeCard);
        undo.AddListener(window.UndoSFBtn);
        use.AddListener(window.UseBtnClicked);
        return root;
    }

    private static Node StatBar(Color color)
    {
        // Uses the size of the window's grid cells, so both change together. The icon spans -128
        // to -78 and the texts start at -70.
        Node bar = new Node("Stat").Sized(BarSize.X, BarSize.Y);
        bar.Add(new Picture { Sprite = Kit.Sprite("rounded"), Color = color, TakesPointer = false });
        bar.Text("", 19, 200, 28).Dark().Aligned(TextAlign.Left).At(30, 17);
        bar.Text("", 26, 200, 36).Aligned(TextAlign.Left).At(30, -12);
        bar.Icon("UIHP", 50).At(-103, 0);
        return bar;
    }
}
