namespace Vornikade.Game.Units;

/// <summary>Steps its object's texture through the tiles of a sheet, row by row from the top left.</summary>
public sealed class TileAnimation : Component
{
    public int tileX = 1;
    public int tileY = 1;
    public int maxTileCount = 10;

    /// <summary>Tiles a second.</summary>
    public int frame = 10;

    public bool loop;

    private int tileIndex;

    protected override void OnEnable()
    {
        tileIndex = 0;
        Repeat(1f / frame, 1f / frame, UpdateRepeat);
    }

    protected override void OnDisable() => CancelCalls();

    private void UpdateRepeat()
    {
        if (Node.Get<Renderer>()?.Material is { } sheet)
        {
            sheet.TextureScale = Vector2.One / new Vector2(tileX, tileY);
            sheet.TextureOffset = new Vector2(tileIndex % tileX, tileY - 1 - tileIndex / tileX) * sheet.TextureScale;
        }

        tileIndex = (tileIndex + 1) % maxTileCount;
        if (tileIndex == 0 && !loop)
        {
            CancelCalls();
        }
    }
}
