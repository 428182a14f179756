namespace Vornikade.Game.UnitStates;

/// <summary>A swarm flyer's bite.</summary>
public sealed class Fsm_Attack_Bats(Npc_Bats flyer) : Fsm_Attacke_Npc(flyer)
{
    protected override float TimeoutMargin => 0;
}
