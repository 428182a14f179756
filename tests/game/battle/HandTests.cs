/*
 * Plays cards the way a finger does and checks what happens to the hand, the mana and the field. A
 * test deals a known card into a slot, then presses, slides and releases, or uses Play or Deploy
 * for the whole gesture. Slots 0 to 3 are the hand and slot 4 is the special force. A battle
 * starts with 5 mana, and the Zombie, used in many cases, costs 3. Several checks let a frame pass
 * after a drop before they look for the unit.
 */
using static Vornikade.Game.Battle.eCampPosType;

namespace Vornikade.Tests;

public sealed class HandTests : BattleTest
{
    /// <summary>
    /// Looks for UI over a point deep in the opponent's half, so it is true while the placement
    /// overlay covers that ground.
    /// </summary>
    private static bool ZoneShows => UiInput.IsOverUi(FieldPointer.OnCanvas(new Vector3(13, 0, 45)));

    [Fact]
    public void ADraggedCardShowsItsUnitAndIsPaidForAndPlacedWhenDropped()
    {
        Begin();
        game.Deal(0, "Zombie");
        // Read before the drop, because playing the card moves this one into the empty slot.
        string next = Battle.getGameCardWindow!.mNextCard!.actor.Namekey;

        game.Press(game.PointOf("Card0"));
        game.SlideTo(game.FieldPoint(8.4f, 14.6f));
        Assert.True(ZoneShows);
        Assert.True(Battle.SetSellectedNpc!.Node.IsActive);
        // The preview follows the finger exactly; the drop further down snaps to the tile centre,
        // 8.4 and 14.6 becoming 9 and 15.
        Assert.Equal(14.6f, Battle.SetSellectedNpc.GetPos.Z, tolerance: 0.01f);
        Assert.Equal(5, game.Mana);

        game.Release();
        game.Frame();
        Assert.Equal(2, game.Mana);
        Assert.Equal(new Vector3(9, 0, 15), Assert.Single(Troops).GetPos_XZ);
        Assert.Equal(next, game.Hand[0]);
        Assert.NotNull(Scene.Find<TimeClock>());
        Assert.False(ZoneShows);
    }

    [Fact]
    public void TheHandNeverHoldsACardTwiceAndTheWholeDeckComesRound()
    {
        Begin();
        HashSet<string> seen = [];
        for (int play = 0; play < 12; play++)
        {
            // Full mana before each play keeps the card's cost from blocking the round.
            game.SetMana(10);
            game.Deploy(play % 3, 1, 1);
            seen.UnionWith(game.Hand);
            // Four cards in the hand plus the next one must be five different names after each
            // play.
            Assert.Equal(5, game.Hand.Append(Battle.getGameCardWindow!.mNextCard!.actor.Namekey).Distinct().Count());
        }

        Assert.Equal(8, seen.Count);
    }

    /// <summary>
    /// A fallen tower opens ground in its own lane only: with the right one gone the front row is
    /// 33 at X 21 but still 21 at X 5.
    /// </summary>
    [Theory]
    [InlineData(null, 5, 21)]
    [InlineData(ecp_Blue_L, 5, 35)]
    [InlineData(ecp_Blue_R, 21, 33)]
    [InlineData(ecp_Blue_R, 5, 21)]
    public void ADropBeyondTheZoneLandsOnItsFrontLine(eCampPosType? fallen, float x, float frontRow)
    {
        Begin();
        game.Fell(fallen is { } tower ? [tower] : []);

        // The last case drops at row 27, which is still beyond its front line at 21; the others
        // drop at 47.
        Play("Zombie", x, fallen == ecp_Blue_R && x < 13 ? 27 : 47);
        game.Frame();

        Assert.Equal(new Vector3(x, 0, frontRow), Assert.Single(Troops).GetPos_XZ);
        Assert.NotNull(Scene.Find<TimeClock>());
    }

    [Fact]
    public void ACardDroppedBackOnTheHandStaysSelectedUntilATapPlacesIt()
    {
        Begin();
        game.Deal(0, "Zombie");

        game.Press(game.PointOf("Card0"));
        game.SlideTo(game.FieldPoint(13, 10));
        // Sliding back onto the hand hides the preview and costs nothing, yet the card stays
        // selected for the tap that follows.
        game.SlideTo(game.PointOf("Card2"));
        game.Release();
        Assert.False(Battle.SetSellectedNpc!.Node.IsActive);
        Assert.Equal(5, game.Mana);

        game.TapField(13, 10);
        Assert.Equal(2, game.Mana);
    }

    [Fact]
    public void PickingAnotherCardTakesTheFirstOnesUnitAndZoneOffTheField()
    {
        Begin();
        game.Deal(0, "Zombie");
        game.Deal(1, "FireBall");
        game.Tap("Card0");
        game.SlideTo(game.FieldPoint(13, 10));
        // Kept in a variable, since SetSellectedNpc no longer leads to this unit once another card
        // is picked.
        NpcBase preview = Battle.SetSellectedNpc!;
        Assert.True(preview.Node.IsActive);

        game.Tap("Card1");

        Assert.False(preview.Node.IsActive);
        Assert.False(ZoneShows);
    }

    [Fact]
    public void ACardPickedUpASecondTimeStillTouchesNothingUntilItIsPlayed()
    {
        Begin();
        game.Deal(0, "FireSpirit");
        game.Tap("Card0");
        game.SlideTo(game.FieldPoint(13, 10));
        game.Tap("Card0");
        Battle.SetOccupy(isTeam: false, eCampPosType.ecp_Center, 1);

        // The preview rests on the centre of the field, where a live unit could take the middle
        // camp; the camp staying neutral shows that it does not count.
        game.SlideTo(game.FieldPoint(13, 25));
        game.Wait(0.5f);

        Assert.Equal(25, Battle.SetSellectedNpc!.GetPos.Z, 0.1f);
        Assert.Equal(eTeamType.eNaturalTeam, Battle.mmiddleCamp!.getTeamType);
    }

    [Fact]
    public void ACardShortByTwoIsRefusedAndALaterTapDoesNotPlayIt()
    {
        Begin();

        // With 1 mana for a cost of 3 the card is refused outright and stays in its slot.
        Play("Zombie", 13, 10, mana: 1);
        Assert.Contains(GameDataMgr.Text("id_Notenoughmana"), game.Texts);
        Assert.Equal("Zombie", game.Hand[0]);

        // Now there is mana enough, so a selection that had survived the refusal would be played
        // by this tap and lower the 9.
        game.SetMana(9);
        game.TapField(13, 10);
        game.Frame();
        Assert.Equal(9, game.Mana);
        Assert.Empty(Troops);
    }

    [Fact]
    public void ACardShortByOneWaitsForItsManaAndIsPlayedOnce()
    {
        Begin();

        Play("Zombie", 13, 11, mana: 2);
        // The price is taken at once, 2 minus 3, and the unit follows when the debt is made up.
        Assert.Equal(-1, game.Mana);
        game.Wait(1);
        Assert.Empty(Troops);

        game.SetMana(6);
        // This tap must neither pay again nor move the waiting card: the unit later appears at the
        // first place, 13 and 11.
        game.TapField(3, 3);
        Assert.True(game.Mana >= 6);
        game.Until(() => Troops.Count > 0, limit: 4);
        Assert.Equal(new Vector3(13, 0, 11), Assert.Single(Troops).GetPos_XZ);
    }

    [Fact]
    public void OnlyOneCardWaitsAtATime()
    {
        Begin();
        Play("Zombie", 13, 11, mana: 2);

        // While the Zombie waits, the Dwarf is turned down: it stays in the slot and the three
        // mana remain.
        Play("Dwarf", 9, 3, mana: 3);

        Assert.Equal("Dwarf", game.Hand[0]);
        Assert.Equal(3, game.Mana);
    }

    /// <summary>
    /// One use costs 10 gems. With only 4 left the count stops at 0 and the card is still played,
    /// and a bought use takes none.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 300, 290)]
    [InlineData(false, 1, 300, 290)]
    [InlineData(false, 5, 4, 0)]
    [InlineData(true, 5, 300, 300)]
    public void TheSpecialForceIsPlayedOnceAndCostsGemsUnlessItsUseWasBought(bool bought, int mana, int gems, int gemsLeft)
    {
        Begin(user => (user.getUserInfo.mnSpecialCardId, user.getSfInApp, user.GetGems) = (94, bought, gems));
        List<string> hand = game.Hand;
        game.SetMana(mana);

        game.Deploy(4, 13, 10);
        game.Until(() => Troops.Count == 1, limit: 5);

        Assert.Equal(hand[..4], game.Hand);
        Assert.False(game.CanTap("Card4"));
        // Saved restarts the game, so it comes after the checks that need the running battle.
        Assert.Equal(gemsLeft, Saved().GetGems);
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(3, 2)]
    public void ASpellIsCastAnywhereAndMarkedWhereItWillStrike(int mana, int guides)
    {
        Begin();
        Camp tower = game.CampAt(ecp_Blue_R);
        int whole = tower.Hp;

        Play("FireBall", 21, 41, mana);
        game.Until(() => Scene.FindAll<tqSpellGuide>().Count == guides, limit: 5);

        // The guides must be up before the strike, while the tower still has its full health.
        Assert.Equal(whole, tower.Hp);
        Assert.All(Scene.FindAll<tqSpellGuide>(), guide =>
        {
            Assert.Equal(0, SuMathUtill.GroundDistance(guide.mgoPlan.Position, tower.GetPos), tolerance: 0.01f);
            // The plane is scaled to the circle's diameter, twice the spell's range.
            Assert.Equal(2 * SpellDataMgr.Instance.GetSpownTypeData("FireBall")!.Range, guide.mgoPlan.LocalScale.X);
        });
        game.Until(() => tower.Hp < whole, limit: 5);
        game.Wait(3);
        Assert.Empty(Scene.FindAll<tqSpellGuide>());
    }

    [Fact]
    public void ASpellsCircleOutlinesTheEnemiesThatItReaches()
    {
        Begin();
        tqOutlineobj outline = game.CampAt(ecp_Blue_R).Node.Require<tqOutlineobj>();
        game.Deal(0, "FireBall");

        game.Press(game.PointOf("Card0"));
        // Three rows short of the tower is within the circle; the later slide to the centre takes
        // it out of reach.
        game.SlideTo(game.FieldPoint(21, 38));
        game.Frame();
        Assert.True(outline.Enabled);

        game.SlideTo(game.FieldPoint(13, 25));
        Assert.False(outline.Enabled);
    }

    [Fact]
    public void ACardIsGreyUntilItCanBePaid()
    {
        Begin();
        game.Deal(0, "Godzilla");
        GameCardBtn slot = Battle.getGameCardWindow!.mCardBtn[0];

        game.Frame();
        Assert.True(slot.muiGrascaile.Enabled);
        // The overlay shows the missing share of the cost: 5 of 6 mana leaves at most one sixth,
        // and less as the refill runs.
        Assert.InRange(slot.mCooltime.FillAmount, 0.01f, 1 / 6f);

        game.Until(() => game.Mana == 6);
        game.Frame();
        Assert.False(slot.muiGrascaile.Enabled || slot.mgoCooTime.IsActive);
    }

    [Fact]
    public void ManaFromOutsideTheRefillLeavesItsPaceTheBarsAndTheWaitsAsTheyWere()
    {
        Begin();
        Play("Dwarf", 13, 10, mana: 5);
        mana_gage gauge = mana_gage.Current!;
        game.Deal(0, "Tank");
        game.Frame();
        (float refill, float bar, float overlay) = (gauge.getManaFillout, gauge.mspManabottom.FillAmount,
            Battle.getGameCardWindow!.mCardBtn[0].mCooltime.FillAmount);

        float mana = game.Mana;
        gauge.AddMana(1);
        // Compared before a frame passes, so it must match exactly; the bars below get a tolerance
        // because the refill has moved on by then.
        Assert.Equal(refill, gauge.getManaFillout);
        game.Frame();

        Assert.Equal(mana + 1, game.Mana);
        Assert.Equal(bar, gauge.mspManabottom.FillAmount, 0.01f);
        Assert.Equal(overlay, Battle.getGameCardWindow!.mCardBtn[0].mCooltime.FillAmount, 0.01f);
    }

    [Fact]
    public void WithoutItsGaugeTheBattleSaysSoRefusesWhatCostsManaAndPlaysOn()
    {
        Begin();
        game.Deal(0, "Zombie");
        Battle.managawindow!.Node.Destroy();
        game.Frame();

        game.Deploy(0, 13, 10);
        // Claiming the camp costs mana as well, so this call too has to get by without the gauge.
        Battle.mmiddleCamp!.ClickedNaturalCamp(1);
        Assert.Contains("mana_gage is NULL", game.Logged);
        Assert.Equal("Zombie", game.Hand[0]);
        Assert.Empty(Troops);
    }

    [Fact]
    public void ACardDroppedAfterTheTrayIsGoneIsRefusedWithoutAnErrorAndTheLossIsLogged()
    {
        Begin();
        game.Deal(0, "Zombie");
        game.Press(game.PointOf("Card0"));
        game.SlideTo(game.FieldPoint(8.4f, 14.6f));
        // The tray goes while the card is still held, so the release finds no window to return it
        // to.
        Battle.mgcw!.Node.Destroy();
        game.Frame();

        game.Release();
        game.Frame();
        Assert.Contains(" Can't find GameCardWindow", game.Logged);
        Assert.DoesNotContain(game.Logged, line => line.Contains("Exception", StringComparison.Ordinal));
        Assert.Null(Battle.getGameCardWindow);
        Assert.Empty(Troops);
    }

    [Fact]
    public void ManaComesEveryThreeSecondsAndNeverPassesTen()
    {
        Begin();
        // Stops right at a refill, so the 2.95 seconds end just before the next one and 0.1 more
        // goes past it.
        game.Until(() => game.Mana == 6);
        game.Wait(2.95f);
        Assert.Equal(6, game.Mana);
        game.Wait(0.1f);
        Assert.Equal(7, game.Mana);

        // 7 plus 5 would be 12 and is held at 10; four more seconds cover a whole refill and must
        // add nothing.
        mana_gage.Current!.AddMana(5);
        game.Wait(4);

        Assert.Equal(10, game.Mana);
        Assert.Contains(GameDataMgr.Text("id_FullMana"), game.Texts);
    }
}
