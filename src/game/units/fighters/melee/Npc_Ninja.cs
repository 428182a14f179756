/*
 * Plays the same cut sound ahead of both blow events and leaves the rest of each blow to the base
 * class, while the states from OwnStates decide when the unit moves and strikes.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>The duelist, which dashes at a distant target and cuts twice.</summary>
public sealed class Npc_Ninja : NpcFighter
{
    private const string CutSound = "EffSound_NinjaAtt";

    public required Node trail;
    public required Node bodytrail;

    /// <summary>Toggles the trail of the blade.</summary>
    public void TrailCtrl() => trail.SetActive(!trail.ActiveSelf);

    public override void AttackEventByAnimation()
    {
        PlaySound(CutSound);
        base.AttackEventByAnimation();
    }

    public override void Attack2thEvent()
    {
        PlaySound(CutSound);
        base.Attack2thEvent();
    }

    /// <summary>
    /// Holds height 0 only in eState_Go_Camp; in the other states this override leaves the height
    /// alone.
    /// </summary>
    public override void Modify_node()
    {
        if (State == eState_Go_Camp)
        {
            this.HoldHeight(0);
        }
    }

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Ninja(this), new Fsm_Go_Camp(this), new Fsm_Move_Ninja(this),
        new Fsm_Attack_Ninja(this), new Fsm_Idle_Attack(this), new Fsm_Persuit(this),
    ];
}
