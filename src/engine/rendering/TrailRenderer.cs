namespace Vornikade.Engine;

/// <summary>
/// A band along the way that its node has just come. It starts at the node, and afresh whenever it is switched on.
/// </summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const int Capacity = 32;
    private const float MinStep = 0.05f;

    private readonly (Vector3 Position, float Time)[] marks = new (Vector3, float)[Capacity];
    private int newest;
    private int count;
    private float clock;

    /// <summary>How many seconds back the trail reaches.</summary>
    public float Time { get; set; } = 0.25f;

    public override int PointCount => count;

    public override Vector3 WorldPoint(int index) => marks[Slot(index)].Position;

    public void Clear() => count = 0;

    protected override void OnEnable() => Clear();

    protected override void OnLateFrame()
    {
        clock += GameTime.Delta;
        Vector3 position = Node.Position;
        if (count == 0 || Vector3.Distance(position, WorldPoint(0)) >= MinStep)
        {
            newest = Slot(-1);
            marks[newest] = (position, clock);
            count = Math.Min(count + 1, Capacity);
        }

        while (count > 0 && clock - marks[Slot(count - 1)].Time >= Time)
        {
            count--;
        }
    }

    private int Slot(int index) => (newest + index + Capacity) % Capacity;
}
