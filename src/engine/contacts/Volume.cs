namespace Vornikade.Engine;

/// <summary>A shape that makes contacts and is found by rays and sphere queries while it is enabled on an active node.</summary>
public abstract class Volume : Component
{
    /// <summary>A trigger only reports contacts; a solid volume with a <see cref="Engine.Body"/> also pushes.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the node's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Where the shape is right now, whether or not it is switched on.</summary>
    public Bounds Bounds => Place().Bounds;

    // What the solver knows about the volume between steps.
    internal Shape Placed;
    internal Vector3 Travel;
    internal Vector3 SweptMin;
    internal Vector3 SweptMax;
    internal Body? Body;
    internal int Serial;
    internal bool IsFresh;
    internal bool IsListed;

    internal abstract Shape Place();

    protected override void OnEnable() => Node.World!.Contacts.Add(this);
}
