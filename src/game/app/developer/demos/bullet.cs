namespace Vornikade.Game.App;

/// <summary>A test bullet that flies along its own up axis for a moment.</summary>
public sealed class bullet : Component
{
    private const float Speed = 10;
    private const float LifeTime = 1.5f;

    public void fired(Vector3 position, Quaternion rotation)
    {
        After(LifeTime, Suicide);
        (Node.Position, Node.Rotation) = (position, rotation);
        Node.SetActive(true);
    }

    public void Suicide() => Node.SetActive(false);

    protected override void OnFrame() => Node.Position += Node.Up * Speed * GameTime.Delta;
}
