namespace Vornikade.Game.UnitStates;

/// <summary>The summoner closing in. It leaves its walk on for whatever comes next to change.</summary>
public sealed class Fsm_Move_Necromancer(Npc_Necromancer summoner) : Fsm_Move_Npc(summoner)
{
    public override void Enter()
    {
        mNpc.SetFlag(Anim.IsAttack, false);
        mNpc.SetFlag(Anim.IsMove, true);
        base.Enter();
    }

    public override void End() { }
}
