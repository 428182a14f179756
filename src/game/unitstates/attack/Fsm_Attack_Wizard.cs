/*
 * Runs the shared strike unchanged, and hides the magic when the state ends.
 */
namespace Vornikade.Game.UnitStates;

/// <summary>A caster's spell.</summary>
public sealed class Fsm_Attack_Wizard(Npc_Wizard wizard) : Fsm_Attacke_Npc(wizard)
{
    public override void End()
    {
        base.End();
        wizard.ShowMagic(false);
    }
}
