/*
 * Plays the chest-opening show in the lobby and checks what it displays, how taps speed it up and
 * when its contents are credited. Ready puts a chest with known lines into slot 0 and saves it, so
 * the expected texts and sums are fixed and survive a restart. The tests then open it with taps
 * and either watch the show or break it off. Shows started from a ladder window or a quest are
 * checked for leaving no state behind.
 */
using static Vornikade.Game.Data.eBoxKind;
using static Vornikade.Game.Meta.eCardInfo;

namespace Vornikade.Tests;

public class ChestShowTests : ChestTest
{
    private const string Tap = "ChestTap";
    private const int Archer = 15;
    private const int WolfRider = 61;

    private static ChestPosition Stage => ChestPosition.Instance!;

    [Fact]
    public void AChestIsDealtLineByLineAndSummedUp()
    {
        Ready(new(25, eCard_Money), new(Archer, 3, eCard_Common), new(WolfRider, 1, eCard_Hero), new(WolfRider, 4, eCard_Hero));

        Game.Visit("ChestSlot0").Wait(2.5f);
        // The player starts with 380 gold, so the 25 from the chest make 405.
        AssertShown("Gold", "25", "405");
        Assert.False(Game.CanTap("Battle"));

        Game.Visit(Tap).Wait(1);
        // One archer is already held, so three more make 4, and no NEW! mark may appear.
        AssertShown(GameDataMgr.Text("id_Archer"), "Common Card", "4 / 2");
        Assert.DoesNotContain("NEW!", Game.Texts);

        Game.Tap(Tap);
        // A new card first shows 0 copies and then counts up, so this short-lived text has to be
        // caught before the longer wait.
        Game.Until(() => Game.Texts.Contains("0 / 2"), limit: 0.5f);
        Game.Wait(1);
        AssertShown("NEW!", "Lv 6", "1 / 2");
        Game.Visit(Tap).Wait(1);
        AssertShown("5 / 2");

        Game.Visit(Tap).Wait(1);
        // The two wolf rider lines stay apart in the summary, as X1 and X4, though the card's own
        // count has reached 5.
        AssertShown("+25", "X3", "X1", "X4");
        Game.Visit(Tap);
        Assert.True(Game.CanTap("Battle"));
        AssertShown("405");
    }

    [Fact]
    public void EagerTapsHurryTheLidAndTheSummaryButSkipNoLineUnseen()
    {
        Ready(new CardInfo(25, eCard_Money));
        Game.Tap("ChestSlot0");
        Game.Tap(Tap);
        Game.Until(() => Game.Texts.Contains("25"), limit: 0.9f);

        Game.Tap(Tap);
        Node cell = Scene.Find("Prize0")!;
        // The summary is up but its cell has not grown yet. The next tap completes the growth at
        // once, and just the one after that ends the show.
        Assert.Equal(Vector3.Zero, cell.LocalScale);
        Game.Tap(Tap);
        Assert.Equal(Vector3.One, cell.LocalScale);
        Game.Tap(Tap);
        Assert.False(Stage.IsShowing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StoppingAtAnyFrameOfAnOpeningPaysExactlyOnce(bool forGems)
    {
        bool sawTheEnd = false;
        // Each round opens a new chest and stops one frame later than the round before, until the
        // show finishes by itself within the allowed frames. Wealth grows from round to round, so
        // the promise is worked out afresh before each opening.
        for (int frames = 0; !sawTheEnd; frames++)
        {
            Assert.True(frames < 200, "The show never ends.");
            BoxInfo chest = Ready(new(25, eCard_Money), new(WolfRider, 2, eCard_Hero));
            var promised = (Wealth: WealthWith(chest), Gems: Game.Profile.GetGems - (forGems ? 3 : 0));
            if (forGems)
            {
                chest.BoxStart();
                // A silver chest takes 3 hours, so 0.04 hours or 2.4 minutes remain, which round
                // up to 3 gems.
                Game.MoveClock(2.96);
                Game.Visit("ChestSlot0");
            }

            // Every press and every release is one frame.
            Game.Press(Game.PointOf(forGems ? "OpenNow" : "ChestSlot0"));
            Game.Release();
            for (int frame = 0; frame < frames && Stage.IsShowing; frame++)
            {
                (frame % 2 == 0 ? () => Game.Press(Vector2.Zero) : (Action)Game.Release)();
            }

            sawTheEnd = !Stage.IsShowing;
            Game.Restart().UntilLobby();
            Assert.Equal(promised, (Wealth, Game.Profile.GetGems));
            Assert.True(Game.Chests[0].IsEmpty);
        }
    }

    [Fact]
    public void ALevelThatFallsDueDuringAShowWaitsForItsEnd()
    {
        Ready(new CardInfo(25, eCard_Money));
        Game.Arrange(user => user.getExp = GameDataMgr.Instance.GetPublicUserInfoData(1)!.EXP).Restart().UntilLobby();

        Game.Visit("ChestSlot0").Wait(5);
        // The experience for level 2 is already there, yet the level must not change while the
        // show is running.
        Assert.Equal(1, Game.Profile.getLev);
        Game.FinishChestShow().Until(() => Game.Profile.getLev == 2, limit: 3);
    }

    [Fact]
    public void ALadderChestReturnsToItsWindowAndLeavesNothingForTheNextShow()
    {
        Node window = Scene.Spawn(new Node("Ladder").Hidden());
        Stage.SetChestByChallenge(
            new BoxInfo(Manager.ReturnCardInfo(eBox_Magic, 1), eBox_Magic, 1, BoxInfo.RewardPosition), window);
        Game.FinishChestShow();
        Assert.True(window.IsActive);

        // Hidden again by hand, so that a later show still holding on to this window would give
        // itself away by showing it.
        window.SetActive(false);
        Stage.ReceiveRewardCardsForQuest(new CardInfo(Archer, 10, eCard_Common), 10);
        Game.Wait(2);
        AssertShown(GameDataMgr.Text("id_Archer"), "10");
        Game.FinishChestShow();

        Ready(new CardInfo(25, eCard_Money));
        Game.Visit("ChestSlot0").Wait(2);
        AssertShown("Gold", "25");
        Game.FinishChestShow();
        Assert.False(window.IsActive);
    }

    private BoxInfo Ready(params CardInfo[] lines)
    {
        BoxInfo chest = Game.GiveChest(0, eBox_Sliver, eBoxState.eBoxState_Open);
        chest.mList_cardInfo = [.. lines];
        Manager.SaveBoxData(isFirst: false);
        return chest;
    }
}
