/*
 * Checks the towers and the middle camp: scoring, blocked tiles, claims, the dome and what remains
 * after a fall. Most tests claim the middle through a helper that sets its side and supplies the
 * mana, then strike it or let time pass and read its hit points, shield and team. Tutorial and
 * raid cases start battles of their own, because their towers differ from those of a normal one.
 */
using static Vornikade.Game.Units.eNPC_State;
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class CampTests : ArenaTest
{
    private NpcMiddleCamp Middle => Game.Battle.mmiddleCamp!;

    [Fact]
    public void ATowerScoresOnceFreesItsTilesAndLeavesOnlyRubble()
    {
        NpcBase tower = arena.Towers(Blue)[0];
        int blocked = tqTileMgr.Instance.getObstacleCnt;

        Assert.False(tower.GetDamaged(tower.Hp));
        // A blow to a tower that has already fallen must neither score again nor free tiles again,
        // so the points stay at 1 and exactly nine tiles open up.
        Assert.False(tower.GetDamaged(1));
        Assert.Equal((1, blocked - 9), (Game.Battle.mnRedPoints, tqTileMgr.Instance.getObstacleCnt));
        Assert.NotEmpty(Scene.FindAll<Debris>());

        // The fallen tower still counts as alive for 5 s. After that its debris is gone and a
        // single piece of rubble is left.
        Assert.Equal(5, arena.TimeUntil(() => !tower.IsAlive()), 0.15f);
        Assert.Empty(Scene.FindAll<Debris>());
        Assert.Equal(1, Showing("Rubble"));
    }

    [Fact]
    public void AFallenTowerLosesEveryGunOnIt()
    {
        Camp tower = (Camp)arena.Towers(Blue)[0];
        // A second gun under the same name shows whether the fall hides them all or only the first
        // one found.
        Node spare = tower.Node.AddChild(Camp.GunObjectName);

        tower.GetDamaged(tower.Hp);

        Assert.DoesNotContain(tower.Node.Children, child => child.Name == Camp.GunObjectName && child.ActiveSelf);
        Assert.False(spare.ActiveSelf);
    }

    [Theory]
    [InlineData(eTutorialType.eTutorial_DestroyTower, false)]
    [InlineData(eTutorialType.eTutorial_Victory, true)]
    [InlineData(eTutorialType.eTutorial_Occupymiddlecamp_UseSpforce, false)]
    public void ATowerThatFallsTakesItsTutorialGuideAlongOnlyWhileTheLessonIsAboutIt(eTutorialType step, bool guideStays)
    {
        using Driver lesson = new Driver().Set("tutorial", (int)step).Start(gmain.SceneName);
        lesson.Until(() => TutorialObj.Existing is not null && NpCEntityMgr.Instance.ReturnCampInfo(Blue).Count > 0);
        Node guide = TutorialObj.Existing!.mLTowerGuide[0];
        // Shown by hand, so that a guide hidden afterwards can be put down to the tower's fall.
        guide.SetActive(true);

        lesson.CampAt(eCampPosType.ecp_Blue_L).GetDamaged(10_000);

        Assert.Equal(guideStays, guide.ActiveSelf);
    }

    [Fact]
    public void TheOpponentsTowersAreWeakInTheTutorialAndAbsentFromARaid()
    {
        using Driver lesson = new Driver().Set("tutorial", (int)eTutorialType.eTutorial_DestroyTower).Start(gmain.SceneName);
        lesson.Until(() => NpCEntityMgr.Instance.ReturnCampInfo(Blue).Count > 0);
        int full = FullLife(eCampType.eCT_BaseCamp);
        // The player's two towers come first in the list with full life, followed by the
        // opponent's two with 500.
        Assert.Equal([full, full, 500, 500], lesson.Battle.mCamp[..4].Select(tower => tower.Hp));

        using Driver raid = new Driver().StartBattle(eBattleMode.eMode_Raid);
        Assert.Empty(NpCEntityMgr.Instance.ReturnCampInfo(Blue));
        Assert.Equal(2, Showing("HealthBar_Camp"));
    }

    [Fact]
    public void TheTowersThatARaidLacksLeaveNoUnseenWalls()
    {
        using var raid = new Arena(eBattleMode.eMode_Raid);

        // The field is 50 deep, so z 41 on the opponent's side mirrors z 9, where the player's
        // tower stands.
        Assert.True(tqTileMgr.Instance.GetTileByPos(new Vector3(5, 0, 41)).IsWalkable);
        Assert.False(tqTileMgr.Instance.GetTileByPos(new Vector3(5, 0, 9)).IsWalkable);
    }

    [Fact]
    public void TheLastSideToWalkInMayClaimTheMiddleAndARefusalCostsNothing()
    {
        mana_gage.Current!.AddMana(10);
        // The neutral team as an answer means that the claim was refused, here because nobody has
        // walked in.
        Assert.Equal(eTeamType.eNaturalTeam, Middle.ClickedNaturalCamp(1));
        arena.Dummy(Red, 12, 24);
        arena.Dummy(Blue, 14, 26);
        Game.Frame();

        // Blue walked in last, so the player's claim is refused although one of his units is
        // there, and the mana stays at 10.
        Assert.Equal(eTeamType.eNaturalTeam, Middle.ClickedNaturalCamp(1));
        Assert.Equal(10, Game.Mana);

        // Another red unit makes the player the last to arrive. The claim then costs 3 of the 10
        // mana, and asking again is refused without a further charge.
        arena.Dummy(Red, 14, 24);
        Game.Frame();
        Assert.Equal(eTeamType.eRedTeam, Middle.ClickedNaturalCamp(1));
        Assert.Equal(eTeamType.eNaturalTeam, Middle.ClickedNaturalCamp(1));
        Assert.Equal(7, Game.Mana);
    }

    [Fact]
    public void NoOneTurnsTheMiddleCampFromItsClaimUntilItsReset()
    {
        ClaimForThePlayer();
        NpcBase duringTheBuild = arena.Dummy(Blue, 13, 26);
        Game.Until(() => Middle.IsBuild);
        Assert.Equal((eTeamType.eRedTeam, true), (Middle.getTeamType, Middle.isMyTeam));

        // The earlier unit is taken away so that only the one placed after the fall can turn the
        // camp, which it may do once the 5 s reset is over.
        Remove(duringTheBuild);
        Middle.GetDamaged(Sturdy);
        arena.Dummy(Blue, 13, 26);
        Assert.Equal(5, arena.TimeUntil(() => Middle.getTeamType == eTeamType.eBulueTeam), 0.15f);
    }

    [Fact]
    public void ACardDraggedOverTheMiddleCampDoesNotColourIt()
    {
        NpcBase preview =
            NpCEntityMgr.Instance.CreateNpcEntity(new NpcCard().InitCard("FireSpirit", 1, Red), Red, Middle.GetPos, 0, false)!;

        preview.Node.SetActive(true);
        Game.Wait(0.5f);

        Assert.Equal(eTeamType.eNaturalTeam, Middle.getTeamType);
    }

    [Fact]
    public void AShotThatReachesTheDomeAsItsCampFallsDoesNotSetTheNextCampBurning()
    {
        ClaimForThePlayer();
        Middle.GetDamaged(Middle.Hp);
        // The dome is struck when its camp is already down. If that hit were remembered, the next
        // camp would begin to lose hit points.
        Middle.mspellShild.GetDamaged(1);
        // Waits for the collider to come back before the camp is claimed a second time.
        Game.Until(() => Middle.GetBoxCollider!.Enabled);

        ClaimForThePlayer();
        int full = Middle.Hp;
        Game.Wait(1.5f);

        Assert.Equal(full, Middle.Hp);
    }

    [Fact]
    public void TheDomeDrainsAfterTheBuildAndThenTheCampBurnsDownInTwentyTicks()
    {
        ClaimForThePlayer();
        int full = Middle.Hp;
        Game.Until(() => Middle.IsBuild);
        Assert.Equal(full, Middle.Shield);

        Game.Until(() => Middle.Shield == 0);
        Assert.Equal(full, Middle.Hp);
        // The camp keeps its full life until the dome is empty, then loses a twentieth at a time.
        // Burning down this way gives the opponent no point.
        Assert.Equal(Enumerable.Repeat(full / 20, 20), arena.Hits(Middle, 20));
        Assert.Equal((eTeamType.eNaturalTeam, 0), (Game.Battle.whoBuildMiddleCamp, Game.Battle.mnBluePoints));
    }

    [Fact]
    public void AgainstANoviceTheOpponentsMiddleCampHasLessLifeButAWholeDome()
    {
        Middle.SetEffectColor(Blue);
        mana_gage_ai.Instance.AddMana(3);

        Middle.ClickedNaturalCamp_AI(1);

        int full = FullLife(eCampType.eCT_MiddleCamp);
        // The product is formed before the division, because 7 / 10 on its own would be 0 in whole
        // numbers.
        Assert.Equal((full * 7 / 10, full), (Middle.Hp, Middle.Shield));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(3)]
    public void AMiddleCampFelledUnderItsDomeLeavesNothingForTheNextClaim(float secondsAfterClaim)
    {
        // Blocks a tile beside the camp that has nothing to do with it. The clean-up must leave it
        // blocked, or the count below would be too low.
        tqTileMgr.Instance.SetTile_Obstarcle(Middle.GetPos + new Vector3(2, 0, 0), 1, true);
        int blocked = tqTileMgr.Instance.getObstacleCnt;
        ClaimForThePlayer();
        Game.Wait(secondsAfterClaim);

        Middle.GetDamaged(Sturdy);
        Game.Wait(4);
        Assert.False(NpCEntityMgr.Instance.Isin_Shied(Middle.GetPos) || Middle.IsBuild);
        Assert.Equal(blocked, tqTileMgr.Instance.getObstacleCnt);

        arena.Until(Middle, eState_Idle_None);
        // The new claim is made at another level, so a dome size or damage left over from the
        // first camp would show in the comparison.
        ClaimForThePlayer(level: 5);
        int full = Middle.Hp;
        Game.Wait(4);
        Assert.Equal((full, full), (Middle.Hp, Middle.mspellShild.maxshieldgage));
    }

    /// <summary>
    /// Losing a fifth still shows a cut of 0 and losing half shows 0.4. A loss of 110 per cent goes
    /// past empty, where the cut stops at 1 and the sphere no longer catches shots.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(50, 0.4f)]
    [InlineData(110, 1)]
    public void TheDomeCrumblesByFifthsAndCatchesShotsUntilItIsGone(int percentLost, float cut)
    {
        Spell_Shield dome = arena.BuildMiddleCamp(Red).mspellShild;

        dome.GetDamaged(FullLife(eCampType.eCT_MiddleCamp) * percentLost / 100);
        Game.Wait(0.1f);

        Assert.Equal(cut, dome.Node.Require<MeshRenderer>().Material.GetFloat(Material.Cut));
        Assert.Equal(cut < 1, dome.Node.Require<SphereVolume>().Enabled);
    }

    private static int FullLife(eCampType type) => GameDataMgr.Instance.GetCampData(type, level: 1)!.Hp;

    private void ClaimForThePlayer(int level = 1)
    {
        // Setting the side directly stands in for a unit walking in, and the 3 mana cover the
        // price of a claim. The assertion makes a refused claim fail here and not later in the
        // test.
        Middle.SetEffectColor(Red);
        mana_gage.Current!.AddMana(3);
        Assert.Equal(eTeamType.eRedTeam, Middle.ClickedNaturalCamp(level));
    }
}
