namespace Vornikade.Game.UnitStates;

/// <summary>The beam walker closing in, with both of its attacks put away.</summary>
public sealed class Fsm_Move_Predator(NpcPredator walker) : Fsm_Move_Npc(walker)
{
    public override void Enter()
    {
        mNpc.SetFlag(Anim.IsAttack, false);
        mNpc.SetFlag(Anim.IsNearAttack, false);
        base.Enter();
    }

    public override void End()
    {
        base.End();
        mNpc.SetFlag(Anim.IsNearAttack, false);
        mNpc.SetFlag(Anim.IsAttack, false);
    }

    // Its search names only the attack target, while the name to approach is the march's: the enemy tower the march
    // heads for, or nothing before any march. One that saw an enemy on landing would fall back to idle at every step
    // until its first blow, and one that had marched would turn to the tower rather than the enemy in sight.
    protected override NpcBase? TakeTarget() => mNpc.AttackTarget;
}
