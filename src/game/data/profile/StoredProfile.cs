/*
 * Reads the profile through property initializers, which C# runs from top to bottom, so their
 * order must match the list that TqUser.SaveUserCardData writes.
 */
namespace Vornikade.Game.Data;

/// <summary>The twelve objects of the profile file, read in the order written here.</summary>
public sealed class StoredProfile(NrbfReader file)
{
    public List<HaveCardInfoData> Cards { get; } = file.Read<List<HaveCardInfoData>>();
    /// <summary>
    /// The spread runs the query at once, reading the decks one after another before NotFound.
    /// </summary>
    public BattleDeckLArray[] Decks { get; } =
        [.. Enumerable.Range(0, TqUser.DeckCount).Select(_ => file.Read<BattleDeckLArray>())];
    public List<NotFindCardInfo> NotFound { get; } = file.Read<List<NotFindCardInfo>>();
    public TqUserInfo Info { get; } = file.Read<TqUserInfo>();
    public List<int> PreviousDeals { get; } = file.Read<List<int>>();
    public List<int> BoughtSlots { get; } = file.Read<List<int>>();
    public List<DailyDealSave> Deals { get; } = file.Read<List<DailyDealSave>>();
    public bool AdsRemoved { get; } = file.Read<bool>();
}
