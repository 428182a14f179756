namespace Vornikade.Game.Units;

/// <summary>Spins its object about one of its own axes for a while, then hides it.</summary>
public sealed class BulletRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 720;

    public bool isX;
    public bool isY = true;
    public bool isZ;
    public float allTime = 2;

    private float time;

    protected override void OnEnable() => time = 0;

    protected override void OnFrame()
    {
        Vector3 axis = isX ? Vector3.UnitX : isY ? Vector3.UnitY : isZ ? Vector3.UnitZ : Vector3.Zero;
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Maths.Euler(axis * speed * GameTime.Delta));
        time += GameTime.Delta;
        if (time > allTime)
        {
            Node.SetActive(false);
        }
    }
}
