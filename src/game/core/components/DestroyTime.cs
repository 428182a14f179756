namespace Vornikade.Game.Core;

/// <summary>Destroys its object <see cref="T"/> seconds after it starts.</summary>
public sealed class DestroyTime : Component
{
    public float T = 1f;

    protected override void OnStart() => Node.Destroy(T);
}
