/*
 * Tries out states by fitting them to ordinary units, and a reaper that is spawned by hand. Rewire
 * swaps a unit's states for a small set holding the idle and march under test, then sends the unit
 * to idle, from where the new states take over. The reaper goes through no card play, so its test
 * initialises and issues it itself.
 */
using static Vornikade.Game.Units.eNPC_State;
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

/// <summary>The states and the kind of fighter that no card uses yet.</summary>
public class SpareStateTests
{
    [Theory]
    [InlineData(typeof(Fsm_GoCamp_Tank))]
    [InlineData(typeof(Fsm_Go_Camp_Necromancer))]
    [InlineData(typeof(Fsm_Go_Camp_Skeleton))]
    [InlineData(typeof(Fsm_Go_Camp_SpearGoblin))]
    [InlineData(typeof(Fsm_Go_Camp_Wizard))]
    public void ASpareMarchSetsOffUpTheLaneAndEngagesWhatComesInSight(Type march)
    {
        using var arena = new Arena();
        NpcBase unit = arena.PlayOne(Red, march == typeof(Fsm_GoCamp_Tank) ? "Tank" : "Zombie", 21, 17);
        Rewire(unit, new Fsm_Idle_Npc(unit), (UnitState)Activator.CreateInstance(march, unit)!);
        arena.Until(unit, eState_Go_Camp);
        Assert.True(unit.GetPos.Z > 17, $"at {unit.GetPos}");

        // Sets the enemy 1 inside the unit's detection range, straight ahead in its lane, so the
        // unit should notice it at once.
        NpcBase enemy = arena.Dummy(Blue, 21, unit.GetPos.Z + unit.DetectionkRange - 1);

        arena.Game.Until(() => unit.isAttack && unit.AttackTarget == enemy, 10);
    }

    [Theory]
    [InlineData(eBattleMode.eMode_Raid, eState_Idle)]
    [InlineData(eBattleMode.eMode_Normal, eState_Go_Camp)]
    public void TheGuardsIdleHoldsItsGroundOnlyInARaid(eBattleMode mode, eNPC_State expected)
    {
        using var arena = new Arena(mode);
        NpcBase unit = arena.PlayOne(Red, "Zombie", 21, 17);
        // The march state is there in both modes, so a unit that stays idle in a raid does so by
        // the idle state's own choice.
        Rewire(unit, new Fsm_Idle_Skeleton(unit), new Fsm_Go_Camp(unit));

        arena.Game.Wait(1);

        Assert.Equal(expected, unit.State);
    }

    [Fact]
    public void TheReaperWalksPastAnEnemyToItsRallyPoint()
    {
        using var arena = new Arena();
        NpcBase enemy = arena.Dummy(Blue, 25, 17);
        NpcReaper reaper = Scene.Spawn(new Node("Reaper")).Add<NpcReaper>();
        var start = new Vector3(21, 0, 17);
        reaper.InitNpc(Red, start, 0, new NpcCard().InitCard("Zombie", 1, Red), isactive: false);
        reaper.IssueNPC(start, 0, issummon: true);

        // Waiting for the move first matters: the reaper could be idle before it sets out, and the
        // wait for idle would end too early.
        arena.Until(reaper, eState_Move);
        arena.Until(reaper, eState_Idle, 40);

        Assert.Equal(0, Vector3.Distance(reaper.GetPos, RallyPointsMgr.Instance.GetDestPos(start, Red)), 0.25f);
        Assert.Equal(Sturdy, enemy.Hp);
    }

    private static void Rewire(NpcBase unit, UnitState idle, UnitState march)
    {
        UnitState[] states = [idle, march, new Fsm_Move_Npc(unit), new Fsm_Attacke_Npc(unit), new Fsm_Idle_Attack(unit)];
        // The old states must go before the new ones are added, and goidle comes last because it
        // needs the new idle state in place.
        unit.mStateMgr.Clear();
        Array.ForEach(states, unit.mStateMgr.AddFsm);
        unit.goidle();
    }
}
