namespace Vornikade.Game.UnitStates;

/// <summary>A caster's idle state, in which its magic glows.</summary>
public sealed class Fsm_Idle_Wizard(Npc_Wizard wizard) : Fsm_Idle_Npc(wizard)
{
    protected override float SettleDelay => 0;
    protected override bool WaitsOutLastBlow => false;

    public override void Enter()
    {
        base.Enter();
        wizard.ShowMagic(true);
    }

    public override void End() => wizard.ShowMagic(false);
}
