using static Vornikade.Game.Units.eNPC_State;
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class CampTests : ArenaTest
{
    private NpcMiddleCamp Middle => Game.Battle.mmiddleCamp!;

    [Fact]
    public void A_tower_scores_once_frees_its_tiles_and_leaves_only_rubble()
    {
        NpcBase tower = arena.Towers(Blue)[0];
        int blocked = tqTileMgr.Instance.getObstacleCnt;

        Assert.False(tower.GetDamaged(tower.Hp));
        Assert.False(tower.GetDamaged(1));
        Assert.Equal((1, blocked - 9), (Game.Battle.mnRedPoints, tqTileMgr.Instance.getObstacleCnt));
        Assert.NotEmpty(Scene.FindAll<Debris>());

        Assert.Equal(5, arena.TimeUntil(() => !tower.IsAlive()), 0.15f);
        Assert.Empty(Scene.FindAll<Debris>());
        Assert.Equal(1, Showing("Rubble"));
    }

    [Fact]
    public void The_opponents_towers_are_weak_in_the_tutorial_and_absent_from_a_raid()
    {
        using Driver lesson = new Driver().Set("tutorial", (int)eTutorialType.eTutorial_DestroyTower).Start(gmain.SceneName);
        lesson.Until(() => NpCEntityMgr.Instance.ReturnCampInfo(Blue).Count > 0);
        int full = FullLife(eCampType.eCT_BaseCamp);
        Assert.Equal([full, full, 500, 500], lesson.Battle.mCamp[..4].Select(tower => tower.Hp));

        using Driver raid = new Driver().StartBattle(eBattleMode.eMode_Raid);
        Assert.Empty(NpCEntityMgr.Instance.ReturnCampInfo(Blue));
        Assert.Equal(2, Showing("HealthBar_Camp"));
    }

    [Fact]
    public void The_last_side_to_walk_in_may_claim_the_middle_and_a_refusal_costs_nothing()
    {
        mana_gage.Current.AddMana(10);
        Assert.Equal(eTeamType.eNaturalTeam, Middle.ClickedNaturalCamp(1));
        arena.Dummy(Red, 12, 24);
        arena.Dummy(Blue, 14, 26);
        Game.Frame();

        Assert.Equal(eTeamType.eNaturalTeam, Middle.ClickedNaturalCamp(1));
        Assert.Equal(10, Game.Mana);

        arena.Dummy(Red, 14, 24);
        Game.Frame();
        Assert.Equal(eTeamType.eRedTeam, Middle.ClickedNaturalCamp(1));
        Assert.Equal(eTeamType.eNaturalTeam, Middle.ClickedNaturalCamp(1));
        Assert.Equal(7, Game.Mana);
    }

    [Fact]
    public void No_one_turns_the_middle_camp_from_its_claim_until_its_reset()
    {
        ClaimForThePlayer();
        NpcBase duringTheBuild = arena.Dummy(Blue, 13, 26);
        Game.Until(() => Middle.IsBuild);
        Assert.Equal((eTeamType.eRedTeam, true), (Middle.getTeamType, Middle.isMyTeam));

        Remove(duringTheBuild);
        Middle.GetDamaged(Sturdy);
        arena.Dummy(Blue, 13, 26);
        Assert.Equal(5, arena.TimeUntil(() => Middle.getTeamType == eTeamType.eBulueTeam), 0.15f);
    }

    [Fact]
    public void A_card_dragged_over_the_middle_camp_does_not_colour_it()
    {
        NpcBase preview =
            NpCEntityMgr.Instance.CreateNpcEntity(new NpcCard().InitCard("FireSpirit", 1, Red), Red, Middle.GetPos, 0, false)!;

        preview.Node.SetActive(true);
        Game.Wait(0.5f);

        Assert.Equal(eTeamType.eNaturalTeam, Middle.getTeamType);
    }

    [Fact]
    public void A_shot_that_reaches_the_dome_as_its_camp_falls_does_not_set_the_next_camp_burning()
    {
        ClaimForThePlayer();
        Middle.GetDamaged(Middle.Hp);
        Middle.mspellShild.GetDamaged(1);
        Game.Until(() => Middle.GetBoxCollider!.Enabled);

        ClaimForThePlayer();
        int full = Middle.Hp;
        Game.Wait(1.5f);

        Assert.Equal(full, Middle.Hp);
    }

    [Fact]
    public void The_dome_drains_after_the_build_and_then_the_camp_burns_down_in_twenty_ticks()
    {
        ClaimForThePlayer();
        int full = Middle.Hp;
        Game.Until(() => Middle.IsBuild);
        Assert.Equal(full, Middle.Shield);

        Game.Until(() => Middle.Shield == 0);
        Assert.Equal(full, Middle.Hp);
        Assert.Equal(Enumerable.Repeat(full / 20, 20), arena.Hits(Middle, 20));
        Assert.Equal((eTeamType.eNaturalTeam, 0), (Game.Battle.whoBuildMiddleCamp, Game.Battle.mnBluePoints));
    }

    [Fact]
    public void Against_a_novice_the_opponents_middle_camp_has_less_life_but_a_whole_dome()
    {
        Middle.SetEffectColor(Blue);
        mana_gage_ai.Instance.AddMana(3);

        Middle.ClickedNaturalCamp_AI(1);

        int full = FullLife(eCampType.eCT_MiddleCamp);
        Assert.Equal((full * 7 / 10, full), (Middle.Hp, Middle.Shield));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(3)]
    public void A_middle_camp_felled_under_its_dome_leaves_nothing_for_the_next_claim(float secondsAfterClaim)
    {
        tqTileMgr.Instance.SetTile_Obstarcle(Middle.GetPos + new Vector3(2, 0, 0), 1, true);
        int blocked = tqTileMgr.Instance.getObstacleCnt;
        ClaimForThePlayer();
        Game.Wait(secondsAfterClaim);

        Middle.GetDamaged(Sturdy);
        Game.Wait(4);
        Assert.False(NpCEntityMgr.Instance.Isin_Shied(Middle.GetPos) || Middle.IsBuild);
        Assert.Equal(blocked, tqTileMgr.Instance.getObstacleCnt);

        arena.Until(Middle, eState_Idle_None);
        ClaimForThePlayer(level: 5);
        int full = Middle.Hp;
        Game.Wait(4);
        Assert.Equal((full, full), (Middle.Hp, Middle.mspellShild.maxshieldgage));
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(50, 0.4f)]
    [InlineData(110, 1)]
    public void The_dome_crumbles_by_fifths_and_catches_shots_until_it_is_gone(int percentLost, float cut)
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
        Middle.SetEffectColor(Red);
        mana_gage.Current.AddMana(3);
        Assert.Equal(eTeamType.eRedTeam, Middle.ClickedNaturalCamp(level));
    }
}
