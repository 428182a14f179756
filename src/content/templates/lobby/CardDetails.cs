namespace Vornikade.Content;

/// <summary>The window that tells all about a card, and the bars of its stats.</summary>
public static class CardDetails
{
    private const float CloseSeconds = 0.12f;
    private const float ButtonsY = -376;
    private static readonly Vector2 BarSize = new(270, 66);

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
        PopupFrame popup = root.Popup("", 624, 904);
        Node body = popup.Body;
        Node portrait = body.Group("Portrait").At(-198, 288);
        CardFace card = portrait.Card(156);
        var copies = portrait.CopiesBar(156, 32, y: -114);
        Picture kind = body.Image("rounded", 380, 76).At(90, 344);
        body.Image("well_cream", 564, 444).At(0, -88);
        Button upgrade = body.PricedButton("Upgrade", 232, 88).At(0, ButtonsY);
        Button undo = body.Button("Undo", Tone.Red, "", 232, 88).At(0, ButtonsY);
        Button use = body.Button("Use", Tone.Gold, "", 156, 88).At(204, ButtonsY);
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
            cardrare = kind.Node.Text("", 26, 180).At(-92, -12),
            type = kind.Node.Text("", 18, 176).Faded(0.9f).At(92, 19),
            cardtype = kind.Node.Text("", 26, 180).At(92, -12),
            unitexplain = body.Text("", 22, 376, 152).Dark().At(90, 220),
            npcinfocard = body.Grid("Stats", 2, BarSize, new Vector2(8, 6)).At(0, 124).Node,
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
        Node bar = new Node("Stat").Sized(BarSize.X, BarSize.Y);
        bar.Add(new Picture { Sprite = Kit.Sprite("rounded"), Color = color, TakesPointer = false });
        bar.Text("", 18, 200, 26).Dark().Aligned(TextAlign.Left).At(30, 16);
        bar.Text("", 24, 200, 34).Aligned(TextAlign.Left).At(30, -12);
        bar.Icon("UIHP", 50).At(-103, 0);
        return bar;
    }
}
