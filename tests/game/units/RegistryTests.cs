/*
 * Checks NpCEntityMgr, which keeps the actors of both sides, finds targets and ends the battle,
 * together with the targeting of single units that builds on it. Tests register dummies through
 * the arena and then ask the registry directly. Removals are followed by a frame or a short wait
 * before the result is checked.
 */
using static Vornikade.Game.Units.eNPC_State;
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class RegistryTests : ArenaTest
{
    /// <summary>
    /// The searches take a bit mask of unit types. 7 sets the three lowest bits, for searches that
    /// should not filter by type.
    /// </summary>
    private const int AnyType = 7;

    private static NpCEntityMgr Registry => NpCEntityMgr.Instance;

    [Fact]
    public void OfTwoEquallyNearEnemiesTheLaterArrivalIsChosenEvenAfterARemoval()
    {
        // Stands far off and is removed so that a gap arises ahead of the second dummy. If the
        // newcomer took that place in the order, the tie at distance 2 would go the wrong way.
        NpcBase gone = arena.Dummy(Blue, 13, 33);
        arena.Dummy(Blue, 11, 17);
        Remove(gone);
        Game.Frame();
        NpcBase later = arena.Dummy(Blue, 15, 17);

        Assert.Same(later, Registry.GetNpcBydist(new Vector3(13, 0, 17), 8, Blue, AnyType));
    }

    [Fact]
    public void SearchesKeepToTheirLimitsMasksAndDeadZones()
    {
        NpcBase walker = arena.Dummy(Blue, 13, 17);
        Vector3 Off(float distance) => new(13, 0, 17 - distance);
        // The dead zones are measured from the target's edge, so its radius is added; the plain
        // search limit above runs to the centre and includes exactly 8.
        Vector3 OffEdge(float gap) => Off(gap + walker.getRadius);

        Assert.Same(walker, Registry.GetNpcBydist(Off(8), 8, Blue, AnyType));
        Assert.Null(Registry.GetNpcBydist(Off(8.01f), 8, Blue, AnyType));
        Assert.Null(Registry.GetNpcBydist(Off(1), 8, Blue, (int)eUnitType.eSky_Unit));
        Assert.Null(Registry.GetNpcBydistAndCantAttackDist(OffEdge(2.9f), 8, 3, Blue, AnyType));
        Assert.Same(walker, Registry.GetNpcBydistAndCantAttackDist(OffEdge(3.01f), 8, 3, Blue, AnyType));
        // At the same gap of 4.9 the answer depends on the last argument: "Sky" finds the walker,
        // "Ground" does not.
        Assert.Same(walker, Registry.GetNpcBydist_forPredetor(OffEdge(4.9f), 8, Blue, AnyType, "Sky"));
        Assert.Null(Registry.GetNpcBydist_forPredetor(OffEdge(4.9f), 8, Blue, AnyType, "Ground"));
        // The tower stands at z = 9, so the camp is found at 2.29 from its centre and no longer at
        // 2.31. A miss gives an empty string, not null.
        Assert.StartsWith("CampeRedTeam", Registry.FindCamp(new Vector3(5, 0, 11.29f), Red));
        Assert.Empty(Registry.FindCamp(new Vector3(5, 0, 11.31f), Red));
    }

    [Fact]
    public void PreviewsAndDeployingUnitsAreRegisteredButNeverFound()
    {
        NpcBase deploying = arena.Play(Red, "Zombie", 13, 17);
        Game.Frame();

        // Lookup by name works at once, but the list of targets stays empty until deployment ends
        // in the idle state.
        Assert.Same(deploying, Registry.GetNpc(deploying.Name, Red));
        Assert.Empty(Registry.ReturnNpcInfo(Red));
        arena.Until(deploying, eState_Idle);
        Assert.Equal([deploying], Registry.ReturnNpcInfo(Red));
    }

    [Fact]
    public void AUnitKilledTwiceDiesOnceAndHoldsUpNoOtherRemoval()
    {
        NpcBase first = arena.Dummy(Blue, 11, 17);
        NpcBase second = arena.Dummy(Blue, 15, 17);

        // GetDamaged answers whether the unit is still alive, so it is false for the killing blow
        // and for later ones.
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
    public void TheLosersLeaveWithTheirBarsAndTheWinnersStop()
    {
        NpcBase winner = arena.Dummy(Red, 13, 15);
        // The one point of damage makes this unit's health bar show, so that its removal can be
        // seen.
        arena.Dummy(Blue, 13, 35).GetDamaged(1);
        arena.BuildMiddleCamp(Blue);

        Registry.GameEnd(isTeam_Victory: true);
        Game.Wait(0.1f);

        Assert.Equal(eState_GameEnd, winner.State);
        Assert.DoesNotContain(Registry.Actors(Blue), actor => actor.Node.IsActive);
        // The two camp bars left belong to the winning side.
        Assert.Equal((0, 2, 0), (Showing("HealthBar"), Showing("HealthBar_Camp"), Showing("HealthBar_MiddleCamp")));
    }

    [Fact]
    public void AskingForAUnitsOwnNearestTowerLeavesItsTargetAlone()
    {
        NpcBase unit = arena.Dummy(Red, 7, 15);
        NpcBase enemy = arena.Dummy(Blue, 7, 19);
        unit.SerchingNpc_ByDetectionkRange();

        // The tower search must hand back its result without storing it as the unit's target, or
        // the unit would turn on its own tower.
        Assert.Equal(new Vector3(5, 0, 9), unit.Find_MyyNearCamp()!.GetPos);
        Assert.Equal((enemy, enemy.Name), (unit.TargetNpc, unit.TargetStringKey));
    }

    [Fact]
    public void ABlowAtATargetThatIsGoneOnlyPicksTheNext()
    {
        NpcBase striker = arena.Dummy(Red, 13, 15);
        NpcBase next = arena.Dummy(Blue, 13, 16);
        striker.AttackTargetStringKey = "Nobody";

        // This blow finds no "Nobody", deals nothing and just selects the next enemy; the one
        // after it does the damage.
        striker.AttackEventByAnimation();
        Assert.Equal(Sturdy, next.Hp);
        striker.AttackEventByAnimation();
        Assert.Equal(Sturdy - striker.AttackPower, next.Hp);
    }
}
