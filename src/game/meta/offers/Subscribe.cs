namespace Vornikade.Game.Meta;

/// <summary>The shop's section for the membership and ad removal; it brings in the latter's panel.</summary>
public sealed class Subscribe : Component
{
    public GridLayout? mGrid;

    public static Vector2 Size => new(700, 620);

    protected override void OnStart()
    {
        mGrid ??= Node.GetInChildren<GridLayout>();
        LobbyUi.Take("DeleteAds", mGrid?.Node ?? Node);
        Node.Rect.Size = Size;
    }
}

/// <summary>Marks the grid of that section.</summary>
public sealed class tqSubscribe_Grid : Component
{
    public GridLayout? mGrid;

    protected override void OnStart() => mGrid ??= Node.GetInChildren<GridLayout>();
}
