/*
 * Breaks into what units are doing, by awkward drops, knockbacks and the end of the battle, and
 * checks that they recover or stop as they should. Each test brings its units to a known state
 * before the interruption and then lets the game run on.
 */
using static Vornikade.Game.Units.eNPC_State;
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class InterruptTests : ArenaTest
{
    [Fact]
    public void AUnitDroppedOnATowerStepsOffItAndIsUntargetableForItsDeployTime()
    {
        NpcBase wagon = arena.Play(Red, "Tank", 5, 9);

        Assert.Equal(wagon.GetActorData!.Deploymenttime, arena.TimeUntil(() => wagon.isEnabe), 0.06f);
        Assert.True(tqTileMgr.Instance.GetTileByPos(wagon.GetPos).IsWalkable);
    }

    [Fact]
    public void ACrowdDroppedInACornerDeploysInsideTheField()
    {
        arena.Play(Red, "SkeletonArmy", 25, 1);
        Game.Frame();

        // The drop at (25, 1) is 1 short of two edges, so a crowd spread evenly around it would
        // spill over x 26 or z 0.
        Assert.All(arena.Units(Red), unit => Assert.True(unit.GetPos is { X: < 26, Z: > 0 }));
    }

    [Fact]
    public void AUnitKnockedIntoAHeavierOneReachesItsPointAndGoesOnAfterASecond()
    {
        NpcBase wall = arena.Dummy(Red, 5, 18, "AilenMonster");
        wall.EnableRigidBody(true);
        NpcBase unit = arena.Play(Red, "Ghoul", 5, 20);
        arena.Until(unit, eState_Idle);

        // The blow comes from z 21 and drives the unit from z 20 towards the heavier one at z 18.
        unit.KnockBack(new Vector3(5, 0, 21), 2);
        Game.Frame();

        Assert.Equal(1, arena.TimeUntil(() => unit.State == eState_Idle), 0.06f);
        Assert.False(unit.getRigidbody!.IsKinematic);
    }

    [Fact]
    public void AUnitBlastedOutOfItsClimbStillFights()
    {
        NpcBase foe = arena.Dummy(Blue, 5, 22);
        NpcBase grave = arena.Play(Red, "GhoulGrave", 5, 15);
        Game.Until(() => arena.Units(Red, "Ghoul").Count == 1);
        grave.GetDamaged(Sturdy);

        arena.Units(Red, "Ghoul")[0].KnockBack(grave.GetPos, 2);

        arena.Hits(foe, 2, limit: 5);
    }

    [Fact]
    public void WinnersStandStillForGoodWhateverTheyWereDoing()
    {
        foreach ((actorsData card, int i) in Cards.Where(card => card.Type is "Ground" or "Sky").Select((card, i) => (card, i)))
        {
            Game.World.MakeCurrent();
            // Lays the cards out in rows of 12, 2 apart: card 13 goes to x 1 + 1 * 2 = 3 and z 28
            // + 1 * 2 = 30.
            arena.Play(Red, card.Namekey, 1 + i % 12 * 2, 28 + i / 12 * 2);
        }

        Game.Wait(5);
        Game.Battle.isGameEnd = true;
        NpCEntityMgr.Instance.GameEnd(Red);
        Game.Wait(3);
        List<(eNPC_State, Vector3)> Poses() => [.. arena.Units(Red).Select(unit => (unit.State, unit.GetPos))];
        // Poses are compared only after 3 s of settling; from then on 10 s must change neither
        // state nor place.
        List<(eNPC_State State, Vector3)> settled = Poses();
        Game.Wait(10);

        Assert.All(settled, pose => Assert.Equal(eState_GameEnd, pose.State));
        Assert.Equal(settled, Poses());
    }
}
