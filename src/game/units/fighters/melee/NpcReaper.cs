namespace Vornikade.Game.Units;

/// <summary>A melee fighter that walks on to its rally point instead of closing in; no card uses it.</summary>
public sealed class NpcReaper : NpcFighter
{
    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Npc(this), new Fsm_Go_Camp(this), new Fsm_Move_Actor(this),
        new Fsm_Attacke_Npc(this), new Fsm_Idle_Attack(this),
    ];
}
