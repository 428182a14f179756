/*
 * Plays battles from start to result through the Driver and checks score, clock, mana and outcome.
 * Apart from the tutorial test, which starts the scene itself, each test calls Begin first,
 * because Battle, Clock and Troops read the running battle. Begin switches the opponent's AI off,
 * so a test brings in enemies and fells towers itself. Game time moves when a test asks for it
 * through Wait, Until or Frame, and assertions describe the moment reached. The player is the red
 * team, whose units walk towards higher Z.
 */
using static Vornikade.Game.Battle.eCampPosType;

namespace Vornikade.Tests;

public sealed class BattleFlowTests : BattleTest
{
    [Fact]
    public void ABattleStartsLoadedWithFourTowersAndNoWarmUpUnits()
    {
        Begin();

        Assert.Equal(100, Battle.mfLoadValue);
        Assert.Contains("3:00", game.Texts);
        // Fails on any active actor that is not a camp, which is how a leftover warm-up unit would
        // show.
        Assert.All(Battle.Node.GetAllInChildren<NpcBase>(activeOnly: true), actor => Assert.True(actor.isCamp));
        Assert.True(Fuzzy_Danger.Instance.Enabled);
        Assert.False(AiRaidMode.Instance.Enabled);
    }

    [Fact]
    public void ATutorialBattleKeepsTheDecksOrderAndHasNeitherClockNorOpponent()
    {
        game.Profile.LoadUserCardData();
        game.Set("tutorial", (int)eTutorialType.eTutorial_Victory).Start(gmain.SceneName);
        game.Until(() => Battle.isGameStart);
        game.Wait(1.5f);

        // The first four deck cards must be the hand in the same order, so a shuffled deck would
        // fail here.
        Assert.Equal(game.Profile.getCurrentDeck.mBattleDeckArray[..4].Select(card => card.mstrCardName), game.Hand);
        Assert.Equal(eScene_State.eScene_Tutorial_1th, Battle.State);
        Assert.Equal((null, false), (Scene.Find<TimeWindow>(), game.Battle.isGameEnd));
        Assert.False(Fuzzy_Danger.Instance.Enabled);
    }

    [Fact]
    public void APlayerWhoKeepsAttackingFellsATowerGainsGroundAndWinsByTwoCrowns()
    {
        Begin();

        // X 5 is the left lane; units start at Z 19 and spells go to the tower itself until the
        // first crown is scored.
        AttackUntil(() => Score.Red == 1, x: 5, z: 19);
        Assert.Equal(eOccupyTriger.eOccupy_notMiddle_Left, Battle.GetRedTeamOccupy);
        // The attack moves to the right lane, because the second crown has to come from the other
        // tower.
        AttackUntil(() => Battle.isGameEnd, x: 21, z: 19);

        Assert.Equal((2, 0), Score);
        game.Until(() => game.CanTap("Confirm"));
        Assert.Contains(GameDataMgr.Text("id_UIWin"), game.Texts);
    }

    [Fact]
    public void TheMiddleCampCostsThreeManaWidensTheZoneAndAddsACrownToAWin()
    {
        Begin();

        ClaimTheMiddle();
        // Play sets 10 mana, the Zombie takes 3 and the camp 3, which leaves 4; one refill may
        // arrive during the walk, hence 4 to 5.
        Assert.InRange(game.Mana, 4, 5);
        Assert.False(SideScore.Instance.middlecampGo.Enabled);

        // Row 27 lies beyond the usual front line at 21, so the Dwarf can stand there only because
        // the middle is held.
        Play("Dwarf", 3, 27);
        game.Frame();
        Assert.Contains(new Vector3(3, 0, 27), Troops.Select(unit => unit.GetPos_XZ));

        // The lost red tower gives blue its one crown; the two blue towers give red 2, and the
        // held middle makes it 3.
        game.Fell(ecp_Red_L, ecp_Blue_L, ecp_Blue_R);
        Assert.Equal((3, 1), Score);
    }

    [Fact]
    public void APlayerWhoLeadsWinsWhenTheClockRunsOut()
    {
        Begin();
        game.Fell(ecp_Blue_L);

        // The clock starts at 180 seconds: 179.5 stops just short of the end and the next 0.6
        // passes it.
        game.Wait(179.5f);
        Assert.False(Battle.isGameEnd || Battle.isPause);
        game.Wait(0.6f);

        Assert.Contains("0:00", game.Texts);
        Assert.Equal(eMatch.e_Win, game.Profile.mepregameResult);
    }

    [Fact]
    public void ADeclinedOfferLeavesOneSecondAndThenADraw()
    {
        Begin();
        game.Until("AdsWindow", limit: 180);
        // Five seconds with the offer open must not end the battle, although the score is level
        // and the time is used up.
        game.Wait(5);
        Assert.False(Battle.isGameEnd);

        game.Tap("AdsWindow/Close");
        game.Wait(1.1f);

        Assert.Equal(eMatch.e_Draw, game.Profile.mepregameResult);
    }

    [Fact]
    public void AfterAnAcceptedOfferTheFirstTowerToFallDecides()
    {
        Begin();
        // The player is one tower behind, so the later win at 1 to 1 shows that the first tower to
        // fall in extra time decides, not the score.
        game.Fell(ecp_Red_L);
        game.Until("AdsWindow", limit: 180);
        game.SetMana(3);

        game.TapWhenReady("WatchAd");
        game.Until(() => !Battle.isPause);
        // Accepting adds four mana to the three set before the tap.
        Assert.Equal(7, game.Mana);
        Assert.Contains("1:11", game.Texts);

        AttackUntil(() => Battle.isGameEnd, x: 5, z: 19);
        Assert.Equal((1, 1), Score);
        Assert.Equal(eMatch.e_Win, game.Profile.mepregameResult);
    }

    [Fact]
    public void WithoutAdsExtraTimeComesByItselfAndIsNoSuddenDeath()
    {
        Begin(user => user.isDeleteAds = true);
        game.Wait(179.5f);
        Assert.Contains("Extra Time", game.Texts);

        // Losing a tower in this extra time must not end the battle at once; the end comes between
        // 69 and 71 seconds later.
        game.Fell(ecp_Red_R);
        game.Wait(69);
        Assert.False(Battle.isGameEnd);
        game.Wait(2);

        Assert.Equal(eMatch.e_Lose, game.Profile.mepregameResult);
    }

    [Fact]
    public void TheClockAndTheFieldAreDeadOnceTheResultShows()
    {
        Begin();
        game.Deal(0, "Zombie");
        // The card is held over the field while the battle ends, so that the release afterwards
        // tests whether a drag begun earlier can still place a unit.
        game.Press(game.PointOf("Card0"));
        game.SlideTo(game.FieldPoint(13, 10));

        game.Fell(ecp_Red_L, ecp_Red_R);
        int stoppedAt = Clock.mnTime;
        game.Release();
        // Longer than a full three-minute clock, so a clock still running would change its value
        // or bring up the pause of an offer.
        game.Wait(200);

        Assert.Equal(stoppedAt, Clock.mnTime);
        Assert.Empty(Troops);
        Assert.False(Battle.isPause);
    }

    [Theory]
    [InlineData("Tank")]
    [InlineData("InfernoTower")]
    [InlineData("FireSpirit")]
    [InlineData("GhoulGrave")]
    public void WhatIsStillDeployingAtTheEndNeverJoinsTheFight(string card)
    {
        Begin();
        game.Spawn(red: false, card, 9, 5, 15);
        // A single frame leaves the card still deploying when the towers fall.
        game.Frame();

        game.Fell(ecp_Blue_L, ecp_Blue_R);
        // Taken after the end: a late attack would lower the camps' health, and a late spawn would
        // raise the count of actors that are not camps.
        var before = (Battle.GetTeamCampHP(isRedTeam: true), game.Actors.Count(actor => !actor.isCamp));
        game.Wait(20);

        Assert.Equal(before, (Battle.GetTeamCampHP(isRedTeam: true), game.Actors.Count(actor => !actor.isCamp)));
    }

    [Fact]
    public void APauseHoldsUnitsSpellsManaAndTouches()
    {
        Begin();
        NpcBase walker = game.Spawn(red: true, "Zombie", 1, 5, 15)!;
        game.Wait(2);
        // The spell is aimed at the right blue tower and must still be on its way when the pause
        // begins, so its damage has to wait too.
        game.Spawn(red: true, "FireBall", 1, 21, 41);
        game.Deal(0, "Goblin");
        game.Tap("Card0");

        Battle.Pause(true);
        game.Wait(0.1f);
        var before = (walker.GetPos, game.Mana, game.CampAt(ecp_Blue_R).Hp);
        // Card0 is still selected, so this tap would place the Goblin if the pause let touches
        // through.
        game.TapField(13, 10);
        game.Wait(10);
        Assert.Equal(before, (walker.GetPos, game.Mana, game.CampAt(ecp_Blue_R).Hp));

        // A press begun during the pause and released after it must not count either; the walker
        // stays the only unit.
        game.Press(game.FieldPoint(13, 10));
        Battle.Pause(false);
        game.Release();
        game.Wait(3);
        Assert.Equal(walker, Assert.Single(Troops));
        Assert.True(walker.GetPos.Z > before.GetPos.Z);
        Assert.True(game.CampAt(ecp_Blue_R).Hp < before.Hp);
    }

    [Fact]
    public void AFreezeWaitsOutAPauseAndThenRunsItsCourse()
    {
        Begin();
        NpcBase enemy = game.Spawn(red: false, "AilenMonster", 9, 5, 33)!;
        Play("Freeze", 5, 32);
        game.Until(() => enemy.IsFrozen, limit: 5);

        Battle.Pause(true);
        // Ten seconds outlast the freeze, so one that ran on during the pause would be over before
        // the next check.
        game.Wait(10);
        Battle.Pause(false);
        Vector3 frozenAt = enemy.GetPos;
        game.Wait(3);
        Assert.Equal((frozenAt, 0), (enemy.GetPos, enemy.GetAnimator!.Speed));

        // Five seconds after the pause the enemy walks again, towards lower Z.
        game.Wait(2);
        Assert.True(enemy.GetPos.Z < frozenAt.Z);
    }

    [Fact]
    public void ARaidersRescueHealsAStandingTowerAndHoldingOutWins()
    {
        Begin(user => user.isDeleteAds = true, eBattleMode.eMode_Raid);
        Camp last = game.CampAt(ecp_Red_R);
        NpcBase raider = game.Spawn(red: false, "AilenMonster", 9, 21, 14)!;
        game.Spawn(red: true, "Skeleton", 1, 13, 24);
        game.Wait(1.5f);
        game.Fell(ecp_Red_L);
        int raiderHp = raider.Hp;

        // Leaves the tower 500 health. One frame later it has 1500, so the rescue gives 1000, and
        // the raider loses 150 to 300 over the same step.
        last.GetDamaged(last.Hp - 500);
        game.Frame();
        Assert.Equal(1500, last.Hp);
        Assert.InRange(raiderHp - raider.Hp, 150, 300);

        raider.GetDamaged(raider.Hp);
        // With this much health the tower outlasts the clock, so the battle ends by time.
        last.Hp = 1_000_000;
        game.Until(() => Battle.isGameEnd, limit: 180);
        Assert.Equal((2, 1), Score);
        // A raid win is recorded as the result but adds neither trophies nor a win to the profile.
        Assert.Equal((eMatch.e_Win, 0, 0), (game.Profile.mepregameResult, game.Profile.getTrophy, game.Profile.getWin));
        Assert.Equal(1, tqChallengeMgr.Instance.ChallegeId);
    }

    [Fact]
    public void APickedSpecialForceIsFreedByWinningRockPaperScissors()
    {
        Begin();
        SpecialForceWindow picker = Scene.Find<SpecialForceWindow>(includeInactive: true)!;
        picker.Start_SFW();
        picker.InitCardBtns("Hydra", 1);
        game.Wait(0.5f);
        game.Tap("Offer1");
        game.Wait(1);

        var match = UiWindowMgr.Instance.Get<Rock_Paper_Sisor_Window>(Rock_Paper_Sisor_Window.Key)!;
        // The rival's choice is not fixed, so rounds repeat until one is won; before each of them
        // the special card must still be locked.
        do
        {
            Assert.False(game.CanTap("Card4"));
            match.OpenWindow(true);
            game.TapWhenReady("rock");
            game.Wait(2.1f);
            match.OpenWindow(false);
        }
        while (match.meMatch != eMatch.e_Win);

        game.Deploy(4, 13, 10);
        game.Frame();
        Assert.Equal("Hydra", Assert.Single(Troops).GetActorData!.Namekey);
    }

    /// <summary>Drags out every unit that can be paid for, and throws spells at the tower ahead.</summary>
    private void AttackUntil(Func<bool> done, float x, float z)
    {
        for (int turn = 0; !done(); turn++)
        {
            // 700 turns of 0.25 seconds are 175 seconds, just under the three-minute clock, so a
            // failed attack is reported before time decides the battle.
            Assert.True(turn < 700, "The attack came to nothing.");
            // Turns go round the four hand slots; a card that costs too much is passed over and
            // tried again four turns later.
            actorsData card = GameDataMgr.Instance.GetActorsData(game.Hand[turn % 4])!;
            if (card.Mana <= game.Mana)
            {
                game.Deploy(turn % 4, x, card.Type == "Spell" ? 41 : z);
            }

            game.Wait(0.25f);
        }
    }
}
