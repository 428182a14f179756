/*
 * Registers the window on start and, when InitGolGems is called, fills its grid with up to six
 * tiles, which mGoldGemList keeps.
 */
namespace Vornikade.Game.Meta;

/// <summary>A grid of blank pack tiles, which no page shows at present.</summary>
public sealed class Gold_GemsGrildWindow : Component
{
    private const int TileCount = 6;

    private GridLayout? mGrid;

    public List<Gold_Gems> mGoldGemList { get; } = [];

    public void InitGolGems()
    {
        // Tiles go under the grid, or under this object while mGrid is null, as it is before
        // OnStart. One that can't be taken is skipped, and a further call adds to the list.
        for (int i = 0; i < TileCount; i++)
        {
            if (LobbyUi.Take<Gold_Gems>(nameof(Gold_Gems), mGrid?.Node ?? Node) is { } tile)
            {
                mGoldGemList.Add(tile);
            }
        }
    }

    protected override void OnStart()
    {
        UiWindowMgr.Instance.AddUiObject(Node, nameof(Gold_GemsGrildWindow));
        mGrid = Node.Get<GridLayout>();
    }
}

/// <summary>A blank tile of that grid.</summary>
public sealed class Gold_Gems : Component
{
    public required Label mCaption;
    public required Picture mGoldGemIcn;
    public required Label mGoldGemCnt;
    public required Picture mGemIcn;
    public required Label mGemCost;

    protected override void OnStart() => Node.Scaled(1);
}
