namespace Vornikade.Game.UnitStates;

/// <summary>The beam walker closing in.</summary>
public sealed class Fsm_Move_Predator(NpcPredator walker) : Fsm_Move_Npc(walker)
{
    // Its search names only the attack target.
    protected override NpcBase? TakeTarget() => mNpc.AttackTarget;
}
