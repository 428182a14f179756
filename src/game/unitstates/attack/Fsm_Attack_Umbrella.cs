namespace Vornikade.Game.UnitStates;

/// <summary>The parasol swing.</summary>
public sealed class Fsm_Attack_Umbrella(NpcUmbrella fighter) : Fsm_Attacke_Npc(fighter)
{
    // A swing that is cut short never raises its closing event, and its box would go on hurting.
    public override void End()
    {
        base.End();
        fighter.EndSwing();
    }
}
