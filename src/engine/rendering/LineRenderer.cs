namespace Vornikade.Engine;

/// <summary>A band through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>False when the points are in the node's space.</summary>
    public bool InWorldSpace { get; set; } = true;

    public override int PointCount => Points.Count;

    public override Vector3 WorldPoint(int index) => InWorldSpace ? Points[index] : Node.ToWorld(Points[index]);
}
