/*
 * Steers by heading alone: unlike the base, it neither moves mDestPos nor tests for arrival.
 */
namespace Vornikade.Game.UnitStates;

/// <summary>A swarm flyer closing in.</summary>
public sealed class Fsm_Move_Bats(Npc_Bats flyer) : Fsm_Move_Npc(flyer)
{
    public override void Enter()
    {
        mNpc.SetFlag(Anim.IsAttack, false);
        base.Enter();
    }

    protected override void Steer(NpcBase target) => Head(LevelLineTo(target.GetPos));
}
