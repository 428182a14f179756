namespace Vornikade.Game.Battle;

/// <summary>A shine that runs along the full gauge, over and over.</summary>
public sealed class ManaGageEff : Component
{
    private const float CanvasUnitsPerFrame = 3;

    /// <summary>Siblings of the shine that mark the ends of its run.</summary>
    public required Node Startpos;
    public required Node Goalpos;

    private Vector3 FirstPos;
    private Vector3 MovePos;

    protected override void OnStart()
    {
        FirstPos = Startpos.LocalPosition;
        MovePos = Goalpos.LocalPosition;
    }

    protected override void OnFrame()
    {
        Vector3 next = Maths.MoveTowards(Node.LocalPosition, MovePos, CanvasUnitsPerFrame);
        Node.LocalPosition = next.X < MovePos.X ? next : FirstPos;
    }
}
