namespace Vornikade.Game.UnitStates;

/// <summary>The spear throw, after which the spear is back in hand.</summary>
public sealed class Fsm_Attack_SpearGoblin(Npc_SpearGoblin thrower) : Fsm_Attacke_Npc(thrower)
{
    public override void End()
    {
        base.End();
        thrower.Speartrue();
    }
}
