using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>A unit that waits to be played: it touches nothing and does nothing.</summary>
public sealed class Fsm_BeforeSpawn(NpcBase npc) : Fsm_Prepare(npc, eState_Before_Spawn)
{
    public override void Enter() => mNpc.SwitchBox(false);

    public void EndInstalState() => Request(eState_Install);
}
