namespace Vornikade.Game.UnitStates;

/// <summary>A march that walks straight at its destination, and on past it, until an enemy is in sight.</summary>
public sealed class Fsm_Go_Camp_SpearGoblin(NpcBase npc) : EagerMarch(npc)
{
    protected override int ShortestPath => int.MaxValue;

    protected override void TestArrival() { }
}
