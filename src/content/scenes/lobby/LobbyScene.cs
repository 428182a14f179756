/*
 * Assembles the lobby scene and registers it with the templates its parts need. Build first makes
 * the four pages under one mover, then the top panel and tab bar, and only then the components
 * that tie them together, since those need the scroll views, rectangles and buttons the page
 * builders return. UIMain links tabs to pages, FadeOutLobyScene takes over when a battle starts,
 * and LobyMain sits on a separate driver node. Scrolling pages use PageScroller, which fills the
 * band between the bars: 504 + 472 = 976 units high, centred at 16.
 */
using Vornikade.Game.Lobby.Strengthen;

namespace Vornikade.Content;

/// <summary>The lobby: four pages side by side between the top panel and the tab bar, and the upgrade show over them.</summary>
public static class LobbyScene
{
    /// <summary>Where the pages come out from under the top panel.</summary>
    public const float PageTop = 504;

    /// <summary>Where the pages go under the tab bar.</summary>
    public const float PageBottom = -472;

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(LobyMain.SceneName, Build);
        CardCells.Register(catalog);
        CardsPage.Register(catalog);
        ShopPage.Register(catalog);
        SpecialForcePicker.Register(catalog);
        TopPanel.Register(catalog);
        CardDetails.Register(catalog);
        UpgradeShow.Register(catalog);
        LobbyPopups.Register(catalog);
        OptionPopups.Register(catalog);
    }

    /// <summary>A view that scrolls all of a page that the bars leave free.</summary>
    public static ScrollView PageScroller(this Node page, float contentHeight = 0) =>
        page.Scroller("Scroll", Canvas.Width, PageTop - PageBottom, contentHeight).At(0, (PageTop + PageBottom) / 2);

    private static Node[] Build()
    {
        Node canvas = Kit.Screen("LobbyCanvas").With(new Canvas());
        canvas.Backdrop();
        Node root = canvas.AddChild(Kit.Screen(LobbyUi.Root));
        Node lobby = root.AddChild(Kit.Screen("Lobby"));
        Node pages = lobby.Pane(Color.Clear, Canvas.Width, Canvas.Height).Named("Pages").Blocking().Node;
        Node mover = pages.Group("Mover");
        Node Page(string name) => mover.AddChild(Kit.Screen(name));

        // Shop, cards, battle, title: the page list, the mgoDisable list and the tabs in TabBar
        // all keep this order, so a page that is moved or added must change place in each of them.
        Node shopPage = Page(Shop.PageName);
        Node cardsPage = Page(LobbyUi.CardsPage);
        Node battlePage = Page(LobbyUi.BattlePage);
        Node titlePage = Page("UIPage_Title");
        var shop = ShopPage.Build(shopPage);
        var cards = CardsPage.Build(cardsPage);
        var battle = BattlePage.Build(battlePage);
        titlePage.TitleArt();
        // This call also builds the top panel; the window it returns supplies the handler that the
        // shortcut was still lacking.
        battle.Shortcuts.Vip.AddListener(TopPanel.Build(lobby).ClickVipBtn);
        var tabs = TabBar.Build(lobby);

        root.Add(new UIMain
        {
            tabBtnGroup = tabs.Group,
            tqBottonTab = tabs.Slider,
            pageGroup = pages.Add(new UIPageGroupStrengthen
            {
                mover = mover,
                minMoveDis = 0.2f,
                selectedSpeed = 14,
                pageList =
                    [Swiped(shopPage, shop.Scroll), Swiped(cardsPage, cards.Scroll), Swiped(battlePage), Swiped(titlePage)],
            }),

            // The pages themselves stay on, so that a swipe shows its neighbour; only their turning rays rest.
            mgoDisable = [new(), new() { mcardCollectionWindw = cards.Collection }, RaysOf(battlePage), RaysOf(titlePage)],
        });

        // The cover starts hidden and with no opacity. Its component also carries places on the
        // battle, cards and shop pages, which is why it is made after all of them.
        Node cover = lobby.Shade(0).Named("FadeOut").Hidden().Node;
        var handOver = cover.Add(new FadeOutLobyScene
        {
            UIPage_Battle = battlePage,
            cardDeckPos = cards.Deck,
            shopGemPos = shop.GemOffers,
            TqShop_Content = shop.Scroll.Content,
            tqSFWindow = battle.Picker,
        });
        // Only the first battle button is wired here, and it starts the normal mode; the whole
        // array goes to LobyMain through Driver.
        battle.Buttons[0].AddListener(() => handOver.PressBattle(eBattleMode.eMode_Normal));
        return [Driver(battlePage, handOver, battle.Buttons), canvas, ChestShow.Build(canvas, lobby), UpgradeShow.Build(lobby)];
    }

    /// <summary>
    /// Pages without a scroll view, such as battle and title, leave scrollRect null.
    /// </summary>
    private static UIPageStrengthen Swiped(Node page, ScrollView? scroll = null) =>
        page.Add(new UIPageStrengthen { scrollRect = scroll });

    /// <summary>
    /// The page must already have its "Radiance" child, so this runs after BattlePage.Build and
    /// TitleArt. The exclamation mark only quiets the compiler: a missing child would enter the
    /// list as null.
    /// </summary>
    private static tqDisable_GObjectUI RaysOf(Node page) => new() { mgoDisable = [page.Child("Radiance")!] };

    private static Node Driver(Node battlePage, FadeOutLobyScene handOver, Button[] battleButtons)
    {
        var music = new Node("Music");
        music.Add(new AudioMgr { mainBgm = music.Add(new SoundSource { Loops = true }), Lobybgm = Tunes.Lobby });
        return new Node("Lobymain").With(music).With(
            new tqgoScene { meStateScene = eStateLoadScene.eS_Lobby },
            new LobyMain { Page_Battle = battlePage, mFadeOutLobySecen = handOver, mBattleBtns = battleButtons });
    }
}
