/*
 * Exercises the lobby as a whole: turning pages, popups over them, the back key, and the messages
 * about saving and reviews. Visit goes to a control by name, while Tap and Drag act at once, which
 * the tests use to catch a page or box in mid-movement. Timing therefore matters, and the waits
 * between steps are part of each scenario. The saving tests block the files on disk and then look
 * at both the messages and the profile.
 */
using static Vornikade.Tests.LobbyView;

namespace Vornikade.Tests;

public sealed class PageTests
{
    [Fact]
    public void TabsAndSwipesTurnThePagesTogether()
    {
        using var game = new Driver().StartLobby();
        Assert.True(game.CanTap("Battle"));

        game.Visit("ShopTab");
        Assert.Equal(UIMain.ShopPage, Page);

        // With -1 the finger moves from x 150 to -150 and the page number rises by one. The
        // repeated 3 is a swipe at the last page, which must stay put, and the final swipe turns
        // back to 2.
        foreach ((float towards, int page) in new[] { (-1f, 1), (-1, 2), (-1, 3), (-1, 3), (1, 2) })
        {
            game.Drag(new Vector2(-150 * towards, 300), new Vector2(150 * towards, 300));
            game.Wait(1);
            // The page and the highlighted tab are separate objects, so both are compared with the
            // expected number.
            Assert.Equal((page, page), (Page, UIMain.Instance!.tabBtnGroup.getCurTabBtn!.index));
        }

        Assert.True(game.CanTap("Battle"));
    }

    [Fact]
    public void APopupKeepsThePagesAndTabsStill()
    {
        using var game = new Driver().StartLobby().Visit("Options");

        // A swipe and then a tap on the tab row, each of which would turn the page if the popup
        // let it through.
        game.Drag(new Vector2(200, -430), new Vector2(-200, -430));
        game.Tap(-250, -520);
        game.Wait(1);

        Assert.Equal(UIMain.BattlePage, Page);
    }

    [Fact]
    public void APopupOpenedOnAPageThatIsGlidingAwayBringsItBack()
    {
        using var game = new Driver().StartLobby();

        game.Tap("CardsTab");
        // Called directly because the page is already sliding off and its button may no longer be
        // under a tap.
        LobbyView.The<tqSFBtn>().ClickedBtn();
        game.Wait(1);

        Assert.True(game.CanTap("Use"));
    }

    [Fact]
    public void TheControlsStandWhereTheTutorialsFingerGoes()
    {
        // The second copy pays for the upgrade at the end of the walk.
        using var game = new Driver().StartLobby(user => user.getHaveCardList[0].mnCount = 2);
        // Checks which button lies in front at the point, then taps that same point, so each step
        // opens the screen the next one needs. Battle is only checked, because pressing it would
        // leave the lobby.
        void TapOn(string control, float x, float y)
        {
            Assert.Equal(control, UiInput.FrontHit(new Vector2(x, y))?.GetInParents<Button>()?.Node.Name);
            if (control != "Battle")
            {
                game.Tap(x, y);
                game.Wait(0.6f);
            }
        }

        TapOn("Battle", -100, -188);
        TapOn("Battle", -80, -150);
        TapOn("Rocketeer", 0, 50);
        TapOn("Use", 220, -380);
        TapOn("CardsTab", -90, -540);
        TapOn("Card", -50, -268);
        TapOn("Use", -50, -403);
        // The first eight owned cards fill the deck, so index 8 is the first card of the
        // collection.
        Assert.Equal(game.Profile.getHaveCardList[8], UIMain.Instance!.cs!.gethaveCardInofData);
        // Places the waiting card; until then a tap on a slot would swap it in instead of opening
        // that slot's menu.
        game.Visit("Slot5");
        TapOn("Card", -185, 260);
        // The first Upgrade is in the card's menu and opens the window; the second, in the window,
        // pays.
        TapOn("Upgrade", -185, 160);
        TapOn("Upgrade", 50, -380);
        Assert.Equal(2, game.Profile.getHaveCardList[0].mnLev);
    }

    [Theory]
    [InlineData("SpecialForceInfo", "id_info_Sf")]
    [InlineData("ChallengeInfo", "id_ChallengeModed_Desc")]
    public void AnExplanationOpensAndSlidesAway(string button, string textKey)
    {
        using var game = new Driver().StartLobby().Visit(button);
        Assert.Contains(Text(textKey), game.Texts);

        game.Visit("Close");

        // Inactive objects are searched as well, so the window must be gone and not merely hidden.
        Assert.Null(Scene.Find<InfoWindow>(includeInactive: true));
    }

    [Theory]
    [InlineData("Cancel", false)]
    [InlineData("Ok", true)]
    public void TheBackKeyAsksBeforeQuitting(string answer, bool quits)
    {
        using var game = new Driver().StartLobby();

        game.PressKey(Key.Escape);
        game.Wait(0.5f);
        game.Visit(answer);

        Assert.Equal(quits, game.World.QuitRequested);
    }

    [Fact]
    public void TheQuitBoxComesBackForAsLongAsTheBackKeyIsHeldAndOpensOnlyOnce()
    {
        using var game = new Driver().StartLobby();
        // Pressed on the input itself, the key stays down until ReleaseKey below.
        game.World.Input.PressKey(Key.Escape);
        game.Wait(0.5f);
        UIMsgBox box = Scene.Find<UIMsgBox>()!;
        // Full size after half a second means the held key hasn't kept restarting the opening
        // animation.
        Assert.Equal(Vector3.One, box.mTS!.Node.LocalScale);

        game.Tap("Cancel");
        // One frame is enough for the key, still down, to open the box again.
        game.Frame();
        Assert.True(game.CanTap("Cancel"));

        game.World.Input.ReleaseKey(Key.Escape);
        game.Wait(0.5f);
        game.Tap("Cancel");
        game.Wait(0.5f);
        Assert.False(game.CanTap("Cancel"));
        Assert.False(game.World.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameThatCannotSaveSaysSoOnceAndDoesNotClaimOtherwise(bool canSave)
    {
        using var game = new Driver().StartLobby();
        // The blockers are made for each file found in the folder, so an earlier run has to have
        // left its saves there.
        game.Restart().UntilLobby();
        if (!canSave)
        {
            // A folder in the place of each file's draft fails every save of this run: the next start sets them aside.
            Array.ForEach(Directory.GetFiles(game.DataFolder), file => Directory.CreateDirectory(file + ".new"));
        }

        game.Profile.AddGoldGem(5, isGold: true);
        game.Wait(1);
        // Noted now, because the message is expected to be gone by the time of the checks below.
        bool isTold = game.Texts.Contains(Text("id_Progress_NotSaved"));

        // The word takes no click and goes by itself, and another failure doesn't bring it back.
        game.Visit("ShopTab", "BattleTab");
        game.Wait(6);
        game.Profile.AddGoldGem(5, isGold: true);
        game.Wait(1);
        game.PressKey(Key.Escape);
        game.Wait(0.5f);

        Assert.Equal(!canSave, isTold);
        Assert.DoesNotContain(Text("id_Progress_NotSaved"), game.Texts);
        Assert.Contains(Text(canSave ? "id_Quit_Game_Explain" : "id_Quit_Game_NotSaved"), game.Texts);
        // Looks for the words themselves, which comparing by key alone would not confirm.
        Assert.Equal(!canSave, game.Texts.Any(text => text.Contains("could not be saved")));
    }

    [Fact]
    public void AGameThatSavesAgainAfterAFailureNoLongerSaysItCannot()
    {
        using var game = new Driver().StartLobby();
        long gold = game.Profile.getMoney;
        game.Restart().UntilLobby();
        // The full paths are kept so that exactly these folders can be removed later.
        string[] blockers = [.. Directory.GetFiles(game.DataFolder).Select(file => Directory.CreateDirectory(file + ".new").FullName)];
        game.Profile.AddGoldGem(5, isGold: true);
        game.Wait(1);
        Assert.True(SaveFile.IsFailing);

        Array.ForEach(blockers, Directory.Delete);
        // This change brings the next save, and its success is what ends the failing state.
        game.Profile.AddGoldGem(5, isGold: true);
        game.Wait(1);
        game.PressKey(Key.Escape);
        game.Wait(0.5f);

        Assert.False(SaveFile.IsFailing);
        Assert.Contains(Text("id_Quit_Game_Explain"), game.Texts);
        // Both fives arrive: the first stayed in memory when its save failed and was written with
        // the second.
        Assert.Equal(gold + 10, game.Restart().UntilLobby().Profile.getMoney);
    }

    /// <summary>
    /// The profile starts with 300 gems and 380 gold, so Ok pays 15 gems and 200 gold and Cancel
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("Ok", 315, 580)]
    [InlineData("Cancel", 300, 380)]
    public void TheThirdLoginAsksForAReviewOnce(string answer, long gems, long gold)
    {
        using var game = new Driver().StartLobby(user => user.getLogInCnt = 3);

        game.Wait(2);
        game.Visit(answer);
        Assert.Contains($"{gold}", game.Texts);
        game.Restart();

        // The flag is set after either answer, so a refusal also counts as having been asked.
        Assert.Equal((gems, gold, true), (game.Profile.GetGems, game.Profile.getMoney, game.Profile.isUserOpnion));
    }
}
