namespace Vornikade.Game.UnitStates;

/// <summary>Idle with the spear back in hand.</summary>
public sealed class Fsm_Idle_SpearGoblin(Npc_SpearGoblin thrower) : Fsm_Idle_Npc(thrower)
{
    public override void Enter()
    {
        base.Enter();
        thrower.Speartrue();
    }
}
