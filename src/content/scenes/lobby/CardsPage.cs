/*
 * Builds the cards page as one scrolling stack of three sections: the deck, the collection and the
 * cards not yet found. Build makes them in that order, which is the order in which the stack
 * receives them, and returns the scroll view, the deck's rectangle and the collection component
 * for the lobby scene to wire up. The collection and the missing cards share the Section helper,
 * while the deck has a fixed height and its own drop zones. The deck's tab buttons are not made
 * here but registered as a template.
 */
namespace Vornikade.Content;

/// <summary>The cards page: the deck, the collection and the cards still to find, in one scrolling column.</summary>
public static class CardsPage
{
    private const int Columns = 4;
    private const float ColumnPitch = 148;
    private const float DeckRowPitch = 184;
    private const float DeckHeight = 576;
    private const float HeaderHeight = 80;
    private const float RowHeight = 200;

    public static void Register(Catalog catalog) => catalog.AddTemplate("prepabs/UI/BattleDeckTabBtn", DeckTab);

    public static (ScrollView Scroll, UiRect Deck, CardCollectionWindow Collection) Build(Node page)
    {
        // No content height is passed, because the stack's FitsContent takes the height from the
        // sections, which can grow later.
        ScrollView scroll = page.With(new UiPageCard()).PageScroller();
        Node column = scroll.Content.Node.With(new StackLayout
        {
            Axis = Axis.Vertical,
            FitsContent = true,
            Padding = new Edges(0, 0, 0, 24),
        });
        Node deck = Deck(column.Group("Deck", Canvas.Width, DeckHeight));
        CardCollectionWindow collection = Collection(column);
        NotFound(column);
        page.AddChild(Kit.Screen(nameof(UIPageCard_ViwePortWindow))).Add(new UIPageCard_ViwePortWindow());
        return (scroll, deck.Rect, collection);
    }

    // The tutorial's finger knows where the first slot is, and the window knows how high its tabs stand.
    private static Node Deck(Node place)
    {
        // The panel is 560 high inside a place of 576, so some of the page shows between the deck
        // and the section below.
        place.Image("panel_blue", 624, DeckHeight - 16).At(0, -6);
        Node deck = place.Group(nameof(BattleDeckWindow)).At(0, -26);
        deck.Image("well", 400, 66).At(0, 218);
        Node highlight = deck.Image("button_gold", 76, 64).At(-154, 218).Node;
        // The tween starts disabled, so the highlight rests on its first place until ClickBg,
        // which holds the tween, has somewhere to send it.
        var slide = highlight.Add(new MoveTween { Ease = Ease.Out, Enabled = false });
        Node average = deck.Image("well", 420, 42).At(0, -226).Node;
        average.Icon("mana", 44).At(-196, 2);
        return deck.With(new BattleDeckWindow
        {
            mTitle = deck.Text("", 28, 520, 40).At(0, 274),
            mClickedIcn = highlight.Add(new ClickBg { mTP = slide }),
            mTextManacost = average.Text("", 22, 360, 34).Tinted(Kit.Sky).At(12, 1),
            mDeckDropzone = [.. Enumerable.Range(0, BattleDeckLArray.SlotCount).Select(index => Slot(deck, index))],
        });
    }

    /// <summary>
    /// Lays the slots out in rows of four around the deck's middle. Index 5 gives row 1, column 1,
    /// so x is (1 - 1.5) * 148 = -74 and y is 88 - 184 = -96. The same index goes into the drop
    /// zone, which ties the place on screen to the place in the deck.
    /// </summary>
    private static DropZone Slot(Node deck, int index)
    {
        (int row, int column) = Math.DivRem(index, Columns);
        Node slot = deck.Pane(Color.Clear, ColumnPitch, DeckRowPitch).Named($"Slot{index}").Blocking().Node;
        slot.At((column - (Columns - 1) / 2f) * ColumnPitch, 88 - row * DeckRowPitch);
        slot.Image("well", 116, 140).At(0, 8).Node.Icon("cards", 56).Faded(0.2f);
        return slot.Add(new DropZone { mnIdx = index });
    }

    private static Node DeckTab()
    {
        Node tab = new Node("Tab").Sized(76, 64).With(new Picture { Color = Color.Clear });
        Picture light = tab.Image("glow", 64, 56).Faded(0.5f).At(0, 4);
        light.Enabled = false;
        // The component has to exist before the button is added, since the button's listener is a
        // method of this very instance.
        var button = tab.Add(new BattleDeckBtn { mClickedIcn = light, mIdText = tab.Text("", 30, 60).At(0, 3) });
        tab.Add(new Button()).AddListener(button.BtnClicked);
        return tab;
    }

    private static CardCollectionWindow Collection(Node column)
    {
        (Node window, Node header, GridLayout grid) = Section(column, nameof(CardCollectionWindow));
        var collection = window.Add(new CardCollectionWindow
        {
            mGrid = grid,
            mtextTile = header.Text("", 26, 248, 44).Aligned(TextAlign.Left).At(-164, 1),
            mtext_GainedCards = header.Text("", 22, 104).Tinted(Kit.Sky).At(20, 1),
        });
        Button sort = header.Button("Sort", Tone.Blue, "id_Sort", 224, 56).At(194, -1).AddListener(LobbyUi.PlayClick);
        // ClickSortBtn takes the button's own label, so a lambda is needed to hand it over at each
        // click.
        sort.AddListener(() => collection.ClickSortBtn(sort.Label));
        return collection;
    }

    private static void NotFound(Node column)
    {
        (Node window, Node header, GridLayout grid) = Section(column, nameof(NotFindCard));
        header.Caption("id_CardsToFind", 26, 560, 44).Aligned(TextAlign.Left).At(-8, 1);
        window.Add(new NotFindCard { mGrid = grid });
    }

    /// <summary>A heading over a grid, one row high until its window makes it taller.</summary>
    private static (Node Window, Node Header, GridLayout Grid) Section(Node column, string name)
    {
        // Heading and grid hang from a node anchored to the window's top edge. When the window
        // grows past its first 80 + 200 = 280 units, they keep their distance from that edge and
        // the new rows extend downwards.
        Node window = column.Group(name, Canvas.Width, HeaderHeight + RowHeight);
        Node top = window.Group("Top");
        top.Rect.Anchor(Anchors.Top);
        Node header = top.Image("well", 624, 64).At(0, -36).Node;
        GridLayout grid = top.Grid("Cards", Columns, new Vector2(ColumnPitch, RowHeight), Vector2.Zero).At(0, -HeaderHeight);
        grid.CentersLastRow = true;
        return (window, header, grid);
    }
}
