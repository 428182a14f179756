/*
 * Builds two card templates, the cell of a collection and the card waiting to be placed, from
 * parts that other lobby builders use as well. The parts are extension methods: they add nodes to
 * the one they are called on and return the pieces that a caller has to bind. Both builders make
 * the tree first, then create the component with those pieces. Handlers are attached last, because
 * they are methods of that component. What is seen after that depends on the component, since
 * texts start blank and several nodes start hidden.
 */
namespace Vornikade.Content;

/// <summary>The small card of the decks and grids, and the large one that waits to be placed.</summary>
public static class CardCells
{
    private const float Width = 120;
    /// <summary>
    /// Lifts the card above the cell's centre to leave room for the copies bar and the buttons
    /// below it.
    /// </summary>
    private const float CardY = 18;
    private const float WaitingWidth = 168;

    /// <summary>The hop of the upgrade arrow in a <see cref="CopiesBar"/>.</summary>
    public static readonly Clip ArrowHop = new Clip(CardLook.ArrowUp, 0.7f, Loops: true)
        .Move("Arrow", (0, 0, 0, 0), (0.35f, 0, 8, 0, Ease.Out), (0.7f, 0, 0, 0, Ease.In));

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/" + CardCollectionBtn.TemplateName, Cell);
        catalog.AddTemplate("prepabs/UI/Card_Sellected", WaitingCard);
    }

    /// <summary>The strip across the foot of a card that carries its level.</summary>
    public static (Picture Band, Label Caption) LevelBand(this Node card, float width)
    {
        float height = width * 0.23f;
        // Half the band minus half the card, plus 12, puts the band's lower edge 12 above the
        // card's foot. At a width of 120 the band is 96 wide and 27.6 high.
        Picture band = card.Pane(Kit.Ink.WithAlpha(0.62f), width - 24, height).At(0, 12 + (height - width * Kit.CardAspect) / 2);
        // The floor of 18 takes over below a width of 112.5; a card of 120 gets 19.2 and one of
        // 168 gets 26.88.
        return (band, band.Node.Text("", Math.Max(18, width * 0.16f), width - 26, height + 2));
    }

    /// <summary>The copies held towards the next level.</summary>
    public static (Node Node, Picture Fill, Picture Arrow, Label Count) CopiesBar(
        this Node parent, float width, float height, float y)
    {
        Node group = parent.Group("Copies").At(0, y);
        float arrow = height * 1.25f;
        // The bar gives up a third of the arrow at its left end and keeps its right end at half
        // the width. With 120 by 28 the arrow is 35, so the bar is 108.3 wide, centred at 5.8, and
        // runs from -48.3 to 60. Its left end then falls on the arrow's centre.
        Picture fill = group.Bar("bar_blue", width - arrow / 3, height, x: arrow / 6);
        // Shifted right to clear the arrow: with 120 by 28 the count spans -27.5 to 55.5, while
        // the arrow ends at -30.8.
        Label count = group.Text("", height * 0.66f, width - arrow - 2, height).Literal().At(arrow * 0.4f, 0);
        // ArrowHop finds what it moves by the name Arrow, so the name here and the one in the clip
        // must change together.
        return (group, fill, group.Icon("arrow_up_grey", arrow).Named("Arrow").At(arrow / 3 - width / 2, 2), count);
    }

    /// <summary>A sweep of light over a full bar, for a window to show and hide.</summary>
    public static Picture Gleam(this Picture fill)
    {
        // Takes the fill's size once, at this call, so the bar must already have its full size.
        Picture gleam = fill.Node.Image("bar_green", fill.Rect.Width, fill.Rect.Height).Hidden();
        gleam.Node.Add(new UiShineEffect());
        return gleam;
    }

    /// <summary>A button whose first child is its caption and whose second is a price in gold.</summary>
    public static Button PricedButton(this Node parent, string name, float width, float height)
    {
        // No caption is passed here, unlike for the other buttons, so that the text added next
        // becomes the first child and the price the second. Adding anything between them breaks
        // that order.
        Button button = parent.Button(name, Tone.Green, width, height);
        button.Node.Text("", height * 0.31f, width - 14, height * 0.44f).At(0, height * 0.23f);
        button.Node.Price("gold", "", height * 0.31f).At(0, -height * 0.12f);
        return button;
    }

    public static Node Cell()
    {
        var root = new Node("Cell");
        Picture menu = root.Image("panel_cream", 144, 268).Named("Menu").Hidden();
        // Runs when the menu is shown. It puts its canvas on the menu's parent, which is why the
        // menu hangs directly from the root: the card and the buttons are lifted with it.
        menu.Node.Add(new ComesIntoView());
        Node body = root.Group("Body").At(0, CardY);
        // Made before the card and 28 larger both ways, so a rim of 14 shows on each side.
        Picture glow = body.Image("glow_box", Width + 28, Width * Kit.CardAspect + 28);
        glow.Node.Add(new UiGroup { Alpha = 0.55f });
        CardFace card = body.Card(Width);
        var level = card.Node.LevelBand(Width);
        var copies = root.CopiesBar(Width, 28, y: -70);
        Button info = root.Button("Info", Tone.Blue, "", 132, 56).At(0, -83);
        // Takes almost the same place as Info and calls the same handler below, so the two are
        // alternatives: one plain, one with the price.
        Button upgrade = root.PricedButton("Upgrade", 132, 58).At(0, -82);
        Button use = root.Button("Use", Tone.Gold, "", 132, 54).At(0, -138);
        // Starts disabled, so a cell does not pop merely by appearing. The cell receives it as
        // mTS, and its end is reported to TweenEnd.
        var bounce = body.Add(new ScaleTween
        {
            From = new(0.88f),
            To = Vector3.One,
            Duration = 0.2f,
            Ease = Ease.OutBack,
            Enabled = false,
        });
        var cell = root.Add(new CardCollectionBtn
        {
            mIcn = card.Portrait,
            mCardBg = card.Frame,
            mManaicn = card.Mana,
            mManaCnt = card.Cost,
            mCardMaxLvBg = TopLevelCorners(card),
            mLevelBg = level.Band,
            mLev = level.Caption,
            mUnlock = Padlock(card.Node),
            mglow = glow,
            mProgress = copies.Node,
            mAmountBar = copies.Fill,
            mArrow = copies.Arrow,
            mHaveCard = copies.Count,
            mCanUpgradeBar = copies.Fill.Node.Add(new UiShineEffect { Enabled = false }),
            mCardGrayScailEffect = card.Portrait.Node.Add(new UiGreyEffect { Enabled = false }),
            mClickedBg = menu,
            mInfoBtn = info,
            mcanupgradeInfoBtn = upgrade,
            museBtn = use,
            mBtn = card.Node.Add(new Button()),
            mTS = bounce,
            mAimaitor = root.Add(new Animator().While(CardLook.ArrowUp, ArrowHop)),
        });
        card.Frame.Blocking();
        bounce.Ended = cell.TweenEnd;
        cell.mBtn.AddListener(cell.BtnClicked);
        info.AddListener(cell.InfoBtnClicked);
        upgrade.AddListener(cell.InfoBtnClicked);
        use.AddListener(cell.UseBtnClicked);
        return root;
    }

    /// <summary>
    /// Reads the frame's size, so the card must be built first. As a child of the frame it moves
    /// and scales along with it.
    /// </summary>
    private static Picture TopLevelCorners(CardFace card) =>
        card.Frame.Node.Image("card_top_level", card.Frame.Rect.Width, card.Frame.Rect.Height).Hidden();

    private static Node Padlock(Node card)
    {
        // The pane reaches from -46.5 to 46.5. The lock takes -7 to 39 and the text box -47 to -5;
        // aligning the text to the bottom keeps a single line well away from the lock.
        Node padlock = card.Pane(Kit.Ink.WithAlpha(0.5f), Width - 24, 93).At(0, 14).Named("Locked").Hidden().Node;
        padlock.Text("", 18, Width - 26, 42).Aligned(TextAlign.Bottom).At(0, -26);
        padlock.Icon("lock", 46).At(0, 16);
        return padlock;
    }

    private static Node WaitingCard()
    {
        // Its own trigger keeps a press from counting as a tap on the empty page.
        Node root = new Node("Waiting").With(new UiGroup(), new PressTrigger(), new Draggable { MakePlaceHolder = SlotLight });
        root.Radiance(Kit.Gold.WithAlpha(0.5f), 400).At(0, 16);
        CardFace card = root.Card(WaitingWidth);
        card.Node.At(0, 16);
        card.Frame.Blocking();
        var copies = root.CopiesBar(WaitingWidth, 32, y: -104);
        Node hint = root.Caption("id_PlaceCardHint", 26, 580, 64).At(0, 172).Node;
        // Hides the hint when a drag begins; nothing in this trigger shows it again.
        root.Add(new DragTrigger { Began = () => hint.SetActive(false) });
        return root.With(new CardSellected
        {
            mIcn = card.Portrait,
            mCardBg = card.Frame,
            mManaCnt = card.Cost,
            mCardMaxLvBg = TopLevelCorners(card),
            mLev = card.Node.LevelBand(WaitingWidth).Caption,
            mAmountBar = copies.Fill,
            mArrow = copies.Arrow,
            mHaveCard = copies.Count,
            mCanUpgradeBar = copies.Fill.Gleam(),
            mAimaitor = root.Add(new Animator().While(CardLook.ArrowUp, ArrowHop)),
        });
    }

    /// <summary>
    /// Given to Draggable as a maker, so it is no part of the card's own tree. It takes no pointer,
    /// which keeps it from catching presses meant for what lies beneath.
    /// </summary>
    private static Node SlotLight() => new Node("placeHolder")
        .Sized(148, 188)
        .With(new Picture { Sprite = Kit.Sprite("rounded_outline"), Color = Kit.Gold, TakesPointer = false });
}
