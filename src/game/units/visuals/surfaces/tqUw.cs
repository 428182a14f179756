namespace Vornikade.Game.Units;

/// <summary>Scrolls the texture of its object's renderer with the game's clock.</summary>
public class tqUw : Component
{
    public float ScrollX = 0.5f;
    public float ScrollY = 0.5f;

    protected Material Surface => field ??= Node.Require<Renderer>().Material;

    protected override void OnFrame() => Surface.TextureOffset = new Vector2(ScrollX, ScrollY) * GameTime.Elapsed;
}
