/*
 * Plays the computer opponent against a driven game and checks what it does: which card answers
 * which unit, how its mana refills, when captains and raid waves arrive, and how whole battles
 * end. Tests that call Start deal the opponent a named hand, while those that call
 * Game.StartBattle let the game choose the deck. Time moves on only through the driver's waits, so
 * each test sets the scene, lets a measured stretch pass and then reads units, hand or plans.
 * Tests that need a seed, a level or a profile of their own build a separate Driver beside the
 * inherited one.
 */
namespace Vornikade.Tests;

[Long]
public class OpponentPlayTests : OpponentBattle
{
    [Fact]
    public void AFlyerIsAnsweredOnceWithACardThatCanHitIt()
    {
        Start("Zombie Goblin Archer Skeleton");
        Standing(red: true, "BabyDragon", 5, 20);

        Game.Until(() => BlueUnits.Count > 0, limit: 10);
        // The extra two seconds leave room for a second answer, which would show in the hand
        // below. BlueKeys is distinct, so by itself it could not tell one Archer card from two.
        Game.Wait(2);

        Assert.Equal(["Archer"], BlueKeys);
        // The played Archer has left the hand and the first of the filling Freeze cards has moved
        // in at the end.
        Assert.Equal(["Zombie", "Goblin", "Skeleton", "Freeze"], Blue.Hand.Select(card => card.actor.Namekey));
    }

    [Fact]
    public void ABuildingIsAnsweredAtOnce()
    {
        Start("Zombie");
        Standing(red: true, "Mortar", 21, 19);

        // There is no assertion after this line, so the limit of six seconds carries the whole
        // check.
        Game.Until(() => BlueKeys.Contains("Zombie"), limit: 6);
    }

    [Fact]
    public void ASpellThatWouldBeWastedDoesNotStopTheOtherAnswers()
    {
        Start("FireBall Goblin");
        Standing(red: true, "Zombie", 13, 1, level: 1);

        // Short enough that the answer is still a waiting plan, which is why the test reads Plans
        // and not the units on the field.
        Game.Wait(0.55f);

        list_Spown plan = Assert.Single(Fuzzy_Danger.Instance.Plans);
        // FireBall comes first in the hand, yet the single plan is for Goblin: turning the spell
        // down must not end the search through the other cards.
        Assert.Equal((eNpcSpownType.eType_Deffence_BehindCamp, Card("Goblin")), (plan.npcSpownType, plan.NpcCardSpown));
    }

    [Fact]
    public void AFullGaugeOpensAgainstAWaitingPlayer()
    {
        Game.StartBattle();
        string[] deck = SelectDeck.Instance.AIDeckInfo;

        Game.Until(() => Blue.CardsPlayed > 0, limit: 20);

        Assert.Equal(10, Game.Mana);
        // Subset takes the larger set first. If the first card played was a spell, BlueKeys may be
        // empty and this still holds.
        Assert.Subset(deck.ToHashSet(), BlueKeys.ToHashSet());
    }

    [Fact]
    public void TheSameSeedGivesTheSameBattleAndAnotherSeedAnother()
    {
        // Plays 80 turns of half a second, 40 seconds of battle, and writes down each actor's
        // name, position and health in list order. Comparing the strings therefore catches a
        // difference in order as well as in value.
        static string After(int seed)
        {
            using Driver game = new Driver(new() { Seed = seed }).StartBattle();
            var player = new ScriptedPlayer(game);
            for (int turn = 0; turn < 80; turn++)
            {
                player.Act();
                game.Wait(0.5f);
            }

            return string.Join(' ', game.Actors.Select(actor => $"{actor.Node.Name} {actor.GetPos} {actor.Hp}"));
        }

        Assert.Equal(After(3), After(3));
        Assert.NotEqual(After(3), After(4));
    }

    /// <summary>
    /// The three rows give each battle mode a player level of its own. A battle passes when it
    /// reports no errors and nothing stuck, reaches an outcome, and the opponent has played at
    /// least five cards, so that an idle opponent does not count as a clean run.
    /// </summary>
    [Theory]
    [InlineData(eBattleMode.eMode_Normal, 1)]
    [InlineData(eBattleMode.eMode_Challenge, 7)]
    [InlineData(eBattleMode.eMode_Raid, 13)]
    public void AWholeBattleRunsCleanly(eBattleMode mode, int level)
    {
        SoakBattle battle = SoakBattle.Play(new DriverOptions(), mode, level, plays: true);

        Assert.Empty(battle.Errors.Concat(battle.Stuck));
        Assert.NotNull(battle.Outcome);
        Assert.True(battle.AiCards >= 5);
    }

    /// <summary>
    /// The rows fix the price at 10 gems: 300 leaves 290, 9 is too little and stays 9, and a
    /// special force already bought is played with 0 gems and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(300, false, true, 290)]
    [InlineData(9, false, false, 9)]
    [InlineData(0, true, true, 0)]
    public void TheScriptedPlayerPlaysItsSpecialForceOnceWhenTheProfileCanPay(
        long gems, bool bought, bool played, long gemsLeft)
    {
        using Driver game = new Driver(new() { Seed = 1 }).Arrange(user =>
        {
            SoakBattle.RaiseTo(4, null, user);
            (user.GetGems, user.getSfInApp) = (gems, bought);
        });
        game.StartBattle();
        // The special force takes the place after the ordinary hand, at index HandSize.
        Assert.Equal("Rocketeer", game.Hand[RedTeam.HandSize]);

        game.PlayOut(new ScriptedPlayer(game).Act);

        // A hand back at HandSize means that the extra card has been played. The gems show that it
        // was paid for once, however long the battle went on.
        Assert.Equal((played, gemsLeft), (game.Hand.Count == RedTeam.HandSize, game.Profile.GetGems));
    }

    [Fact]
    public void ASoakBattleMeetsTheLadderStepItIsGivenAndNoneBeyondTheLadder()
    {
        using Driver game = new Driver().Arrange(user => SoakBattle.RaiseTo(13, 23, user));
        game.StartBattle(eBattleMode.eMode_Challenge);
        var steps = GameDataMgr.Instance.mAiDeckInfo.dataArray;

        Assert.Equal(steps[23].Cards, SelectDeck.Instance.AIDeckInfo);
        Assert.Equal(ActorStatData.Instance.GetAiName(23), game.Battle.getBlueTeam.mAiNpcCaptain);
        // Steps count from zero, so steps.Length is the first one beyond the ladder.
        Assert.Throws<PlaytestFailure>(() => game.Arrange(user => SoakBattle.RaiseTo(1, steps.Length, user)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(13)]
    public void ASoakDeckHoldsOnlyCardsThatAPlayerOfItsLevelCanHaveFound(int level)
    {
        using Driver game = new Driver();
        HashSet<string> dealt = [];
        for (int draw = 0; draw < 12; draw++)
        {
            game.Arrange(user =>
            {
                SoakBattle.RaiseTo(level, null, user);
                // The daily deal list gives card ids, while deck slots hold names, so the ids are
                // turned into names before the two are compared.
                var findable = user.Set_All_DailiyDealList().Select(id => GameDataMgr.Instance.GetActorsData(id)!.Namekey);
                var deck = user.getCurrentDeck.mBattleDeckArray.Select(slot => slot.mstrCardName).ToList();
                Assert.Empty(deck.Except(findable));
                dealt.UnionWith(deck);
            });
        }

        // A single deck repeated twelve times could not give more than eight different names, so
        // this proves that the draws vary.
        Assert.True(dealt.Count > 8, "one deck only");
    }

    [Fact]
    public void APlayerWhoDoesNothingLoses()
    {
        Game.StartBattle().PlayOut();

        Assert.Equal(eMatch.e_Lose, Game.Profile.mepregameResult);
    }

    [Theory]
    [InlineData(eBattleMode.eMode_Normal, 4)]
    [InlineData(eBattleMode.eMode_Raid, 6)]
    public void ManaRefillsFasterInARaidAndNotDuringAPause(eBattleMode mode, int afterTenSeconds)
    {
        Start("Freeze", mode);
        // With its thinking held the opponent spends nothing, so the gauge shows the refill alone.
        HoldThinking();
        SetBlueMana(0);
        // Slightly over ten seconds, so that a point due at exactly ten has arrived. The range
        // then accepts 4 to 5 in a normal battle and 6 to 7 in a raid.
        Game.Wait(10.2f);
        Assert.InRange(Blue.getManaCnts(), afterTenSeconds, afterTenSeconds + 1);

        float before = Blue.getManaCnts();
        Game.Battle.Pause(true);
        Game.Wait(10);
        Assert.Equal(before, Blue.getManaCnts());
    }

    [Fact]
    public void OnTheLadderACaptainComesFreeAfterFiveSeconds()
    {
        // A deck of nothing but Freeze cannot put a unit on the field, so any unit that appears is
        // the captain.
        Start("Freeze", eBattleMode.eMode_Challenge);
        Game.Wait(3);
        Assert.Empty(BlueUnits);

        Game.Wait(2.5f);
        Assert.Equal(["Bats"], BlueKeys);
        // CardsPlayed is still 0: the captain arrives without counting as a card from the hand.
        Assert.Equal((3, 0), (BlueUnits[0].getNpcCard!.CardLev, Blue.CardsPlayed));
        Assert.Contains("Dusk Moths\nFirst Outing", Game.Texts);
    }

    [Fact]
    public void ACaptainDueDuringAPauseComesWhenPlayGoesOn()
    {
        Start("Freeze", eBattleMode.eMode_Challenge);
        Game.Wait(3);
        Game.Battle.Pause(true);
        // Three seconds of play and five of pause make eight, well past the five at which the
        // captain is due, so an empty field shows that paused time does not count.
        Game.Wait(5);
        Assert.Empty(BlueUnits);

        Game.Battle.Pause(false);
        // Play now stands at 3 + 1.5 = 4.5 seconds, just short of five; the next wait takes it to
        // 5.5.
        Game.Wait(1.5f);
        Assert.Empty(BlueUnits);
        Game.Wait(1);
        Assert.Equal(["Bats"], BlueKeys);
    }

    [Fact]
    public void ARaidWaveWaitsThroughAPauseAndStopsAtTheEnd()
    {
        Start("Freeze", eBattleMode.eMode_Raid);
        HoldThinking();
        Blue.ActuationRaidMode();
        Game.Wait(0.5f);
        int first = BlueUnits.Count;
        Assert.NotEqual(0, first);

        Game.Battle.Pause(true);
        Game.Wait(5);
        Assert.Equal(first, BlueUnits.Count);

        Game.Battle.Pause(false);
        // Held again after the pause, so that thinking is off whatever the end of the pause did to
        // it.
        HoldThinking();
        Game.Wait(2);
        Assert.True(BlueUnits.Count > first);

        // BlueUnits builds a new list at each call, so this one stays as a snapshot. Units may die
        // after the end, but none outside the snapshot may appear.
        List<NpcBase> sent = BlueUnits;
        Game.Battle.EndBattle(eMatch.e_Win);
        Game.Wait(5);
        Assert.Empty(BlueUnits.Except(sent));
    }

    [Fact]
    public void TheOpponentStaysOffAfterAPause()
    {
        Game.StartBattle(eBattleMode.eMode_Challenge).AiOff();
        Game.Battle.Pause(true);
        Game.Wait(1);
        Game.Battle.Pause(false);
        // Thirty seconds also covers the captain due at five, so switching the opponent off has to
        // stop that as well as its cards.
        Game.Wait(30);

        Assert.Empty(BlueUnits);
    }
}
