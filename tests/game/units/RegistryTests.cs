using static Vornikade.Game.Units.eNPC_State;
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class RegistryTests : ArenaTest
{
    private const int AnyType = 7;

    private static NpCEntityMgr Registry => NpCEntityMgr.Instance;

    [Fact]
    public void Of_two_equally_near_enemies_the_later_arrival_is_chosen_even_after_a_removal()
    {
        NpcBase gone = arena.Dummy(Blue, 13, 33);
        arena.Dummy(Blue, 11, 17);
        Remove(gone);
        Game.Frame();
        NpcBase later = arena.Dummy(Blue, 15, 17);

        Assert.Same(later, Registry.GetNpcBydist(new Vector3(13, 0, 17), 8, Blue, AnyType));
    }

    [Fact]
    public void Searches_keep_to_their_limits_masks_and_dead_zones()
    {
        NpcBase walker = arena.Dummy(Blue, 13, 17);
        Vector3 Off(float distance) => new(13, 0, 17 - distance);
        Vector3 OffEdge(float gap) => Off(gap + walker.getRadius);

        Assert.Same(walker, Registry.GetNpcBydist(Off(8), 8, Blue, AnyType));
        Assert.Null(Registry.GetNpcBydist(Off(8.01f), 8, Blue, AnyType));
        Assert.Null(Registry.GetNpcBydist(Off(1), 8, Blue, (int)eUnitType.eSky_Unit));
        Assert.Null(Registry.GetNpcBydistAndCantAttackDist(OffEdge(2.9f), 8, 3, Blue, AnyType));
        Assert.Same(walker, Registry.GetNpcBydistAndCantAttackDist(OffEdge(3.01f), 8, 3, Blue, AnyType));
        Assert.Same(walker, Registry.GetNpcBydist_forPredetor(OffEdge(4.9f), 8, Blue, AnyType, "Sky"));
        Assert.Null(Registry.GetNpcBydist_forPredetor(OffEdge(4.9f), 8, Blue, AnyType, "Ground"));
        Assert.StartsWith("CampeRedTeam", Registry.FindCamp(new Vector3(5, 0, 11.29f), Red));
        Assert.Empty(Registry.FindCamp(new Vector3(5, 0, 11.31f), Red));
    }

    [Fact]
    public void Previews_and_deploying_units_are_registered_but_never_found()
    {
        NpcBase deploying = arena.Play(Red, "Zombie", 13, 17);
        Game.Frame();

        Assert.Same(deploying, Registry.GetNpc(deploying.Name, Red));
        Assert.Empty(Registry.ReturnNpcInfo(Red));
        arena.Until(deploying, eState_Idle);
        Assert.Equal([deploying], Registry.ReturnNpcInfo(Red));
    }

    [Fact]
    public void A_unit_killed_twice_dies_once_and_holds_up_no_other_removal()
    {
        NpcBase first = arena.Dummy(Blue, 11, 17);
        NpcBase second = arena.Dummy(Blue, 15, 17);

        Assert.True(first.GetDamaged(first.Hp - 1));
        Assert.False(first.GetDamaged(1));
        Assert.False(first.GetDamaged(1));
        Assert.Equal(1, Showing("DeathEffect 1"));
        Remove(first, second);
        Game.Frame();

        Assert.False(first.IsAlive() || second.IsAlive());
        Assert.Equal(0, Showing("HealthBar"));
    }

    [Fact]
    public void The_losers_leave_with_their_bars_and_the_winners_stop()
    {
        NpcBase winner = arena.Dummy(Red, 13, 15);
        arena.Dummy(Blue, 13, 35).GetDamaged(1);
        arena.BuildMiddleCamp(Blue);

        Registry.GameEnd(isTeam_Victory: true);
        Game.Wait(0.1f);

        Assert.Equal(eState_GameEnd, winner.State);
        Assert.DoesNotContain(Registry.Actors(Blue), actor => actor.Node.IsActive);
        Assert.Equal((0, 2, 0), (Showing("HealthBar"), Showing("HealthBar_Camp"), Showing("HealthBar_MiddleCamp")));
    }

    [Fact]
    public void Asking_for_a_units_own_nearest_tower_leaves_its_target_alone()
    {
        NpcBase unit = arena.Dummy(Red, 7, 15);
        NpcBase enemy = arena.Dummy(Blue, 7, 19);
        unit.SerchingNpc_ByDetectionkRange();

        Assert.Equal(new Vector3(5, 0, 9), unit.Find_MyyNearCamp()!.GetPos);
        Assert.Equal((enemy, enemy.Name), (unit.TargetNpc, unit.TargetStringKey));
    }

    [Fact]
    public void A_blow_at_a_target_that_is_gone_only_picks_the_next()
    {
        NpcBase striker = arena.Dummy(Red, 13, 15);
        NpcBase next = arena.Dummy(Blue, 13, 16);
        striker.AttackTargetStringKey = "Nobody";

        striker.AttackEventByAnimation();
        Assert.Equal(Sturdy, next.Hp);
        striker.AttackEventByAnimation();
        Assert.Equal(Sturdy - striker.AttackPower, next.Hp);
    }
}
