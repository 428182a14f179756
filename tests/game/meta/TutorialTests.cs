/*
 * Plays the tutorial as a whole and checks its finger, its panel, its rewards and the ways out of
 * it. The constructor makes an offline device that most tests start; those that check the server's
 * account build another with Device(). Pupil follows the finger to the end or to a given step,
 * while Set places the game at a step before it starts. The amounts build on 300 gems, to which
 * the farewell adds 20.
 */
using static Vornikade.Game.Data.eTutorialType;

namespace Vornikade.Tests;

[Long]
public sealed class TutorialTests : OnlineGame
{
    private readonly Driver game;

    public TutorialTests() => game = Device(setting: _ => null);

    private int ChestsHeld => game.Chests.Count(chest => !chest.IsEmpty);

    [Fact]
    public void FollowingTheFingerLeadsToTheEndAndThePanelNeverCoversItsControl()
    {
        List<eTutorialType> pointedAt = [];
        // Called with each point the finger shows. It notes the step for the count below and fails
        // if the visible panel lies over that point.
        void Look(Vector2 point)
        {
            pointedAt.Add(game.Profile.getTutorialType);
            Picture panel = TutorialObj.Instance.mBgImg;
            Assert.False(panel.Node.IsActive && panel.Rect.ScreenArea.Contains(point), $"covered at {pointedAt[^1]}");
        }

        // Nor does it cover either battle's chest as it flies in, or the stats and buttons of a card's window.
        bool Covers(Node part) => TutorialObj.Existing?.mBgImg is { Node.IsActive: true } panel && part.IsActive
            && panel.Rect.ScreenArea.Overlaps(part.Rect.ScreenArea);
        // Records at which steps a chest was really seen. Without it the watcher's check would
        // also pass if no chest ever appeared.
        HashSet<eTutorialType> chestsSeenAt = [];
        // Runs while the game plays, since a chest in flight or an open card window would be
        // missed by checks made only between taps.
        game.Watcher = () =>
        {
            if (game.Profile.getTutorialType is eTutorial_OpenBox or eTutorial_End_Desc && Scene.FindAll<RewardBox>() is { Count: > 0 } chests)
            {
                chestsSeenAt.Add(game.Profile.getTutorialType);
                Assert.DoesNotContain(chests, chest => Covers(chest.Picture.Node));
            }

            if (Scene.Find<UpgradeWindow>() is { } card)
            {
                Assert.False(Covers(card.npcinfocard) || Covers(card.upgradebtn) || Covers(card.mUsebtn.Node), "a card covered");
            }
        };

        new Pupil(game.Start()) { Pointed = Look }.PlayTo().Wait(1);
        game.Watcher = null;
        Assert.Equal([eTutorial_OpenBox, eTutorial_End_Desc], chestsSeenAt.Order());

        // One gesture for each thing asked, so none of them missed.
        Assert.Equal([0, 1, 2, 4, 5, 5, 5, 5, 6, 6, 6, 7, 7, 7, 7], pointedAt.Select(step => (int)step));
        // The upgrade costs 10 gems and the farewell pays 20, so 300 becomes 310, and the first
        // card of the deck has gone up to level 2.
        Assert.Equal((300 - 10 + 20, 2), (game.Profile.GetGems, game.Profile.getCurrentDeck.mBattleDeckArray[0].mnLev));
        Assert.False(game.CanTap("Skip"));

        // Counted before the name is confirmed, since confirming brings one more chest but no
        // gems.
        int chests = ChestsHeld;
        game.Type("Robin");
        game.Visit("ConfirmName").Wait(6);
        Assert.Equal(("Robin", chests + 1, 310), (game.Profile.getUserInfo.mstrUserName, ChestsHeld, game.Profile.GetGems));
    }

    [Fact]
    public void TheScriptForTheWindowPlaysTheWholeTutorial()
    {
        // The script is read from the folder of the built tests, so it has to be copied there with
        // them.
        ScriptVerb.Play(game.Start(), File.OpenText(Path.Combine(AppContext.BaseDirectory, "scripts", "tutorial.txt")));

        Assert.Equal((eTutorial_End, "Robin"), (game.Profile.getTutorialType, game.Profile.getUserInfo.mstrUserName));
    }

    [Fact]
    public void SkippingGivesOneChestHoweverOftenItIsPressedAndTellsTheServer()
    {
        Driver online = Device().Start().UntilLobby();
        // The position is taken once, because the button may be gone after the first press. The
        // three taps then hit the same spot with no wait between them, as an impatient player
        // would.
        Vector2 skip = online.PointOf("Skip");
        Array.ForEach([skip, skip, skip], online.Tap);
        online.Wait(3);

        Assert.Equal((1, "9"), (ChestsHeld, Server.Account["TutorialID"]));
        Assert.Equal((650, false), (TutorialObj.Instance.Node.LocalPosition.X, TutorialObj.Instance.Node.ActiveSelf));
    }

    [Fact]
    public void TheEndingPaysOnceHoweverOftenThePageIsShown()
    {
        Driver online = Device().Set("tutorial", (int)eTutorial_End_Desc).Arrange(user => user.getExp = 1).Start().UntilLobby();
        // Shows the battle page again twice while the farewell is due. A payment tied to the page
        // being shown would give more than 320.
        online.Visit("CardsTab", "BattleTab", "CardsTab", "BattleTab").Wait(12);

        Assert.Equal((320, "9"), (online.Profile.GetGems, Server.Account["TutorialID"]));
    }

    [Theory]
    [InlineData("ShopTab", null)]
    [InlineData("Ladder", "ChallengeWindow/Close")]
    [InlineData("ChestSlot0", null)]
    [InlineData("Options", "OptionWindow/Close")]
    public void APlayerWhoWandersOffDuringTheFarewellIsStillAskedForAName(string away, string? back)
    {
        // Starts at the farewell with a chest already open in slot 0, so that visiting ChestSlot0
        // begins its show.
        game.Set("tutorial", (int)eTutorial_End_Desc).Start().UntilLobby()
            .GiveChest(0, eBoxKind.eBox_Sliver, eBoxState.eBoxState_Open);
        game.Visit(away).Wait(7);
        if (back is not null)
        {
            game.Visit(back);
        }
        else if (ChestPosition.Instance!.IsShowing)
        {
            // Reached only when a chest's show is running. On the shop page neither branch
            // applies, and the name must be asked for right there.
            game.FinishChestShow();
        }

        game.TapWhenReady("ConfirmName", limit: 7);
        game.Wait(3);

        Assert.Equal((eTutorial_End, 320, false), (game.Profile.getTutorialType, game.Profile.GetGems, LobbyUi.IsModal));
        // No name was typed, so the window must offer one that ConfirmName can accept.
        Assert.NotEqual("", game.Profile.getUserInfo.mstrUserName);
    }

    [Fact]
    public void APlayerWhoHasSpentTheGoldForTheUpgradeFindsTheLessonAgainOrSkipsIt()
    {
        new Pupil(game.Start()).PlayTo(eTutorial_UpgradeCard).Wait(4);
        // With no gold the upgrade tapped below can't go through, so the step stays open and its
        // text must be back on the battle page.
        game.Profile.getMoney = 0;
        game.Visit("Slot0", "Upgrade", "UpgradeWindow2/Upgrade", "UpgradeWindow2/Close", "BattleTab");
        Assert.Contains(LobbyView.Text("id_Tuto_Upgard_Card"), game.Texts);

        // Skipping must still open the way to a battle for a player who can't pay for the lesson.
        game.Visit("Skip", "Battle").Until(gmain.SceneName);
    }
}
