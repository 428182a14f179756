namespace Vornikade.Game.UnitStates;

/// <summary>The summoner's idle state, which decides at once.</summary>
public sealed class Fsm_Idle_Necromancer(Npc_Necromancer summoner) : Fsm_Idle_Npc(summoner)
{
    protected override float SettleDelay => 0;
}
