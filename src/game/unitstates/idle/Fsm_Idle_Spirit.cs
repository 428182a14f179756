namespace Vornikade.Game.UnitStates;

/// <summary>A spirit's idle state, which also wakes it.</summary>
public sealed class Fsm_Idle_Spirit(Npc_Spirit spirit) : Fsm_Idle_Npc(spirit)
{
    protected override bool StopsAtGameEnd => false;
    protected override bool WaitsOutLastBlow => false;

    protected override void Stand() => mNpc.SetFlag(Anim.IsSpiritActive, true);
}
