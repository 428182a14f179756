/*
 * Adds its own sword sound and attack states to the common fighter, and ties Enabled to the pause.
 */
namespace Vornikade.Game.Units;

/// <summary>A tiny swordsman that comes in crowds.</summary>
public sealed class Npc_Skeleton : NpcFighter
{
    protected override bool CanStartVisible => true;

    /// <summary>
    /// Enabled mirrors the pause after the base call, so both calls, pause and resume, must arrive
    /// in pairs.
    /// </summary>
    public override void PauseAni(bool isPause)
    {
        base.PauseAni(isPause);
        Enabled = !isPause;
    }

    public override void AttackEventByAnimation()
    {
        PlaySound("EffSound_ShortSword");
        base.AttackEventByAnimation();
    }

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Npc(this), new Fsm_Go_Camp(this), new Fsm_Move_Npc(this),
        new Fsm_Attack_Skeleton(this), new Fsm_Idle_Attack_Skeleton(this),
    ];
}
