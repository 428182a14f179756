/*
 * Runs small widgets of the lobby, the battle and the scene changes in a simulated game and checks
 * what they show once time has passed. A test opens its own Driver, disposed when the test ends,
 * and either hangs the widget on a bare Node that it spawns or starts the lobby and uses what
 * stands there. It then calls the widget, moves time on with Wait, Frame or Until, and reads the
 * result. The Driver has to come first, since the scene calls work on the game it sets up.
 */
namespace Vornikade.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void TheCoinCounterAddsUpCallsThatOverlap()
    {
        using var game = new Driver();
        var node = new Node("Coins");
        var coins = node.Add(new CoinWindow { mMoney = node.Text("", 20, 100) });
        Scene.Spawn(node);
        game.Wait(0.5f);

        // Both calls come with no time between them, so the second starts while the first is still
        // counting. The text is read only after 2.1 seconds, when both counts must be in it.
        coins.SetMoney(100);
        coins.SetMoney(100);
        game.Wait(2.1f);

        Assert.Equal("1200", coins.mMoney.Text);
    }

    [Fact]
    public void TheBattlesOwnBarWaitsAtAHalfAndFadesAfterFourSteps()
    {
        using var game = new Driver();
        Node node = new Node("Bar").With(new Picture());
        var bar = node.Add(new FadeInBattleScene
        {
            animator = node.Add(new Animator()),
            Gage = node.Bar("bar_gold", 100),
            PercentNum = node.Text("", 20, 100),
        });
        Scene.Spawn(node);
        bar.SetLoading();

        // The display doesn't follow the share of reports: one of four already shows 50%, and the
        // animator stands still at speed 0. The three further reports bring 100% and set the speed
        // to 1, which lets the fade run.
        bar.Loaded();
        game.Wait(1);
        Assert.Equal(("50%", 0f), (bar.PercentNum.Text, bar.animator.Speed));

        // The explicit Action type on the lambda's parameter tells the compiler the element type
        // of the bracketed method names.
        Array.ForEach([bar.Loaded, bar.Loaded, bar.Loaded], (Action report) => report());
        game.Wait(1);
        Assert.Equal(("100%", 1f), (bar.PercentNum.Text, bar.animator.Speed));
    }

    [Fact]
    public void AGlowTakesANewColourEachTimeItIsShown()
    {
        using var game = new Driver();
        var glow = new Picture();
        Node node = Scene.Spawn(new Node("Glow").With(glow, new GlowColorRandomizer()));
        HashSet<Color> seen = [];
        for (int shown = 0; shown < 10; shown++)
        {
            game.Frame();
            // Add returns false for a colour already in the set, so a repeat of any earlier
            // showing fails, not only a repeat of the last one.
            Assert.True(glow.Enabled && seen.Add(glow.Color), $"{glow.Color} again");
            node.SetActive(false);
            // Checked with no frame in between, so hiding the node must itself switch the picture
            // off. The next round then proves that showing the node switches it on again.
            Assert.False(glow.Enabled);
            node.SetActive(true);
        }
    }

    [Fact]
    public void AStarTwinklesAndItsClipTogglesTheBubble()
    {
        using var game = new Driver();
        var node = new Node("Star");
        var star = node.Add(new Imagescript { mgo = node.AddChild("Bubble").Hidden() });
        // The clip lasts 0.5 seconds and raises its event at 0.25, so the two-second wait below
        // takes in the event and the clip's end.
        Scene.Spawn(
            node.With(new Animator().Knowing(new Clip("starani", 0.5f).Raise<Imagescript>(0.25f, it => it.EnableBubble()))));
        // Two rounds are needed: the bubble starts hidden, the first play shows it and the second
        // must hide it again.
        foreach (bool shown in (bool[])[true, false])
        {
            star.PlayAnimation();
            game.Wait(2);
            Assert.Equal(shown, star.mgo.ActiveSelf);
        }
    }

    [Fact]
    public void TheShortcutLeadsToABattleWhoseWarmUpCoverGoesOnceItHasFaded()
    {
        using var game = new Driver().StartLobby();
        Scene.Spawn(new Node("Shortcut")).Add<UiBtn_goBallteScene>().OnClickBtn();
        game.Until(gmain.SceneName);

        var node = new Node("WarmUp");
        var cover = node.Add(new tqPreLoadTransition { mTrEffect = node.Add<UiGroup>(), mAnimator = node.Add(new Animator()) });
        Scene.Spawn(node);
        game.Wait(1);
        Assert.Equal(("Canvas", false), (node.Parent?.Name, cover.mAnimator!.Enabled));

        // The animator is off by now, so the test lowers the alpha by hand. At 0.05 the cover
        // counts as faded and removes its node within 0.2 seconds.
        cover.mTrEffect!.Alpha = 0.05f;
        game.Wait(0.2f);
        Assert.False(node.IsAlive());
    }

    [Theory]
    [InlineData("BuyGems", UIMain.ShopPage, 94)]
    [InlineData("ReleaseForce", UIMain.BattlePage, 0)]
    public void TheNoGemsWindowLeadsToTheShopOrDropsTheSpecialForce(string answer, int page, int special)
    {
        using var game = new Driver().StartLobby(user => user.getUserInfo.mnSpecialCardId = 94);
        FadeOutLobyScene handOver = LobyMain.Instance.mFadeOutLobySecen;
        LobbyUi.TakeModal<NoGemWindow>(nameof(NoGemWindow), handOver.UIPage_Battle)!
            .InitNoGemWindow(handOver.TqShop_Content, handOver.shopGemPos, handOver.tqSFWindow);
        game.Wait(1);
        game.Visit(answer);

        Assert.Equal((page, special, false), (LobbyView.Page, game.Profile.getUserInfo.mnSpecialCardId, LobbyUi.IsModal));
    }

    [Fact]
    public void TheBlankPackGridMakesSixTiles()
    {
        using var game = new Driver().StartLobby();
        var grid = Scene.Spawn(new Node("Packs").With(new GridLayout())).Add<Gold_GemsGrildWindow>();
        game.Frame();
        grid.InitGolGems();

        Assert.Equal(6, grid.Node.GetAllInChildren<Gold_Gems>().Count);
    }
}
