namespace Vornikade.Engine;

/// <summary>A soft round shadow on the ground straight below its node.</summary>
public sealed class BlobShadow : Component
{
    /// <summary>In the node's units.</summary>
    public float Radius { get; set; } = 1;
}
