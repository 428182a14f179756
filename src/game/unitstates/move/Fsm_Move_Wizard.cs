namespace Vornikade.Game.UnitStates;

/// <summary>A caster closing in, with its magic put out.</summary>
public sealed class Fsm_Move_Wizard(Npc_Wizard wizard) : Fsm_Move_Npc(wizard)
{
    public override void Enter()
    {
        wizard.ShowMagic(false);
        base.Enter();
    }

    protected override NpcBase? TakeTarget() => mNpc.SerchingNpc_ByDetectionkRange();
}
