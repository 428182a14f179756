namespace Vornikade.Engine;

/// <summary>
/// Lets a node's solid volume be shoved aside by other bodies, the lighter one giving way more. There is no velocity,
/// drag or gravity: code writes every position.
/// </summary>
public sealed class Body : Component
{
    public float Mass { get; set; } = 1;

    /// <summary>A kinematic body neither pushes nor is pushed. It still makes contacts.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>A sleeping body stays where it is until woken.</summary>
    public bool IsSleeping { get; set; }

    internal bool Yields => !IsKinematic && !IsSleeping;

    /// <summary>The shoves of the step in progress, added up.</summary>
    internal Vector3 Shove;
}
