namespace Vornikade.Game.UnitStates;

/// <summary>A march that walks straight up to its destination and strikes there.</summary>
public sealed class Fsm_Go_Camp_Wizard(NpcBase npc) : EagerMarch(npc)
{
    protected override int ShortestPath => int.MaxValue;

    public override void End() => mNpc.SetFlag(Anim.IsMove, false);

    protected override void Step() => Approach(mNpc.MoveSpeed);
}
