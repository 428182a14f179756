namespace Vornikade.Game.UnitStates;

/// <summary>A small swordsman's blow, which starts only with the target still in reach.</summary>
public sealed class Fsm_Attack_Skeleton(Npc_Skeleton swordsman) : Fsm_Attacke_Npc(swordsman)
{
    protected override float TimeoutMargin => 0;

    protected override NpcBase? TakeTarget() => mNpc.IsIn_TargetNpc_AttackRange(true);
}
