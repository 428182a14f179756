/*
 * Feeds the given positions to a line renderer, which is found or added on the node at start.
 * Until then there is no line, and a path passed in is dropped.
 */
namespace Vornikade.Game.Battle;

/// <summary>Draws a path just above the ground, for debugging.</summary>
public sealed class PathView : Component
{
    private const float Lift = 0.1f;

    public Material? material;
    public float width = 0.2f;

    private LineRenderer? line;

    public void setRenderPath(IEnumerable<Vector3> positions)
    {
        line?.Points.Clear();
        line?.Points.AddRange(positions.Select(position => position + Vector3.UnitY * Lift));
    }

    protected override void OnStart()
    {
        line = Node.Get<LineRenderer>() ?? Node.Add<LineRenderer>();
        // Without an assigned material the line is drawn in magenta.
        line.Material = material ??= new Material("Path", Shader.Transparent) { Color = new Color(1, 0, 1) };
        line.StartWidth = line.EndWidth = width;
    }
}
