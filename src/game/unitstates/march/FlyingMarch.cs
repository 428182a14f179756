namespace Vornikade.Game.UnitStates;

/// <summary>A flyer's march: one straight line, whatever stands on the tiles below.</summary>
public abstract class FlyingMarch(NpcBase npc) : MarchState(npc)
{
    protected override void PlanRoute(Vector3 destination)
    {
        mDestPos = destination;
        Head(LevelLineTo(destination));
    }
}
