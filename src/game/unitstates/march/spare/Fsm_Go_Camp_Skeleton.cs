namespace Vornikade.Game.UnitStates;

/// <summary>A march that strikes as soon as its first waypoint is in range.</summary>
public sealed class Fsm_Go_Camp_Skeleton(NpcBase npc) : Fsm_Go_Camp_Necromancer(npc)
{
    protected override void TestArrival() => Arrive_Camp();
}
