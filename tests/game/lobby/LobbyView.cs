/*
 * Reads the live lobby windows and the current profile into plain values, afresh on each access,
 * so tests can compare what is shown with what is stored.
 */
namespace Vornikade.Tests;

/// <summary>What a player would read off the lobby's screens.</summary>
public static class LobbyView
{
    /// <summary>
    /// Hidden windows count too, so a page can be read before it is opened; a missing one throws
    /// with its type's name.
    /// </summary>
    public static T The<T>() where T : class =>
        Scene.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name}");

    public static int Page => UIMain.Instance!.pageGroup.getPageIdx;

    public static string[] Collection => CardsIn(The<CardCollectionWindow>().mGrid.Node);

    public static string[] CardsToFind => CardsIn(The<NotFindCard>().mGrid.Node);

    /// <summary>
    /// An empty slot reads as "", the same as in SavedDeck.
    /// </summary>
    public static string[] ShownDeck =>
        [.. The<BattleDeckWindow>().mDeckDropzone.Select(slot => slot.Cell?.getactorsData.Namekey ?? "")];

    public static string[] SavedDeck => [.. TqUser.Instance.getCurrentDeck.mBattleDeckArray.Select(slot => slot.mstrCardName)];

    public static string Text(string key) => GameDataMgr.Text(key);

    public static actorsData Row(string key) => GameDataMgr.Instance.GetActorsData(key)!;

    /// <summary>
    /// Skips inactive cells and keeps the grid's order.
    /// </summary>
    private static string[] CardsIn(Node grid) =>
        [.. grid.Children.Where(cell => cell.ActiveSelf).Select(cell => cell.Require<CardCollectionBtn>().getactorsData.Namekey)];
}
