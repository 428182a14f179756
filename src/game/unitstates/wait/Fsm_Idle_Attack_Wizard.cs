namespace Vornikade.Game.UnitStates;

/// <summary>A caster's wait, in which its magic glows.</summary>
public sealed class Fsm_Idle_Attack_Wizard(Npc_Wizard wizard) : WaitInReach(wizard)
{
    public override void Enter()
    {
        base.Enter();
        wizard.ShowMagic(true);
    }

    public override void End() => wizard.ShowMagic(false);
}
