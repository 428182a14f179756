namespace Vornikade.Game.UnitStates;

/// <summary>The mortar's shot, for which the whole building turns.</summary>
public sealed class Fsm_Attack_Motar(NpcMortar mortar) : Fsm_Attacke_Npc(mortar)
{
    protected override float TimeoutMargin => 0;
}
