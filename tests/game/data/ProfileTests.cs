/*
 * Checks what play does to a profile: purchases, chests, a downloaded collection and the end of a
 * membership. Calling Start again reloads what was saved, and the Clock, which all starts of a
 * test share, is moved by hand to let time pass.
 */
namespace Vornikade.Tests;

public class ProfileTests : ProfileWorld
{
    [Fact]
    public void APurchaseNeedsTheWholePrice()
    {
        TqUser user = Start();

        // The call both asks and pays. At 381 of 380 gold it must take nothing, while a price of
        // exactly 300 gems is met and leaves 0.
        Assert.False(user.IsCheckIsBuy(381, isGold: true));
        Assert.True(user.IsCheckIsBuy(300, isGold: false));
        Assert.Equal((380, 0), (user.getMoney, user.GetGems));
    }

    [Fact]
    public void AChestIsSavedWholeEvenWhenItEndsWithANewCard()
    {
        TqUser user = Start();
        CardInfo Line(string key, int count) => new(count, default) { mActorsData = GameDataMgr.Instance.GetActorsData(key) };

        user.ReceiveRewardChest(
            new([new(20, eCardInfo.eCard_Money), Line("Archer", 3), Line("WolfRider", 2)], eBoxKind.eBox_Gold, 1, 0));

        user = Start();
        HaveCardInfoData hero = user.GetHaveCard("WolfRider")!;
        // Gold is 380 + 20. WolfRider is the chest's last line, so finding it after the reload
        // proves that the save came after the final card.
        Assert.Equal((400, 4, 2, 6), (user.getMoney, user.getCurrentDeck.FindCard("Archer")!.mnCount, hero.mnCount, hero.mnLev));
        Assert.DoesNotContain(user.getNotFindCardList, card => card.cardID == hero.mnCardId);
    }

    [Fact]
    public void ADownloadedCollectionReplacesCardsDecksAndWhatIsLeftToFind()
    {
        TqUser user = Start();
        int tank = GameDataMgr.Instance.GetActorsData("Tank")!.ID;

        user.ClearAllCardlist();
        user.AddHaveCardInfoData("Tank", tank, level: 8, count: 3);
        user.ClearAllBattleDecks();
        // Only the tank's id finds an owned card: 0 and 9999 match none, and Archer's 15 was
        // cleared with the collection. The tank stays in slot 1 and does not move up.
        user.AddDeckList(0, [0, tank, 15, 9999]);

        Assert.Equal(
            ["", "Tank", "", "", "", "", "", ""], user.getCurrentDeck.mBattleDeckArray.Select(slot => slot.mstrCardName));
        Assert.StartsWith(
            """{"mBattleDeckArray":[{"mstrCardName":"","mnCardId":0,"mnLev":1,"mnCount":1},"""
            + $$"""{"mstrCardName":"Tank","mnCardId":{{tank}},"mnLev":8,"mnCount":3},""",
            user.getCurrentDeck.SaveToJsonString());
        Assert.DoesNotContain(user.MakeNotFindCardList(), card => card.cardID == tank);
        // Distinct keeps the order of first appearance, so the cards left to find must come by
        // rising level, with no level missing.
        Assert.Equal(Enumerable.Range(1, 13), user.getNotFindCardList.Select(card => card.liftBanLv).Distinct());
    }

    [Fact]
    public void MembershipEndsAtItsMinuteAndStaysEnded()
    {
        TqUser user = Start();
        user.getUserInfo.mIsVip = true;
        user.SetVipDateTimeTick(GameTime.Now.AddDays(30).Ticks);
        user.SaveUserCardData();

        Clock.Advance(TimeSpan.FromDays(30) - TimeSpan.FromSeconds(1));
        Assert.True(Start().GetIsVip());
        Clock.Advance(TimeSpan.FromSeconds(1));
        // The running profile must notice the end without a restart; the next line then checks
        // that the cleared flag was saved.
        Assert.False(TqUser.Instance.GetIsVip());
        Assert.False(Start().getUserInfo.mIsVip);
    }
}
