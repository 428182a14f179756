namespace Vornikade.Game.UnitStates;

/// <summary>The base of the states in which a camp's gun is still.</summary>
public abstract class CampAtRest(NpcBase npc, eNPC_State key) : UnitState(npc, key)
{
    public override void Enter()
    {
        mNpc.SetFlag(Anim.IsAttack, false);
        if (mNpc.GetAnimator is { } animator)
        {
            animator.Enabled = false;
        }

        mNpc.SwitchBox(true);
    }
}
