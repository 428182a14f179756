namespace Vornikade.Game.Data;

/// <summary>One battle deck; a filled slot is the very record that the owned-card list holds.</summary>
public sealed class BattleDeckLArray
{
    public const int SlotCount = 8;

    public HaveCardInfoData[] mBattleDeckArray = [.. Enumerable.Range(0, SlotCount).Select(_ => new HaveCardInfoData())];

    /// <summary>Empties the slots' records in place, for every deck and list that shares them.</summary>
    public void Clear() => Array.ForEach(mBattleDeckArray, slot => slot.Clear());

    /// <summary>The first empty slot, or -1.</summary>
    public int GetSpacePos() => Array.FindIndex(mBattleDeckArray, slot => slot.IsEmpty);

    public HaveCardInfoData? FindCard(string cardKey) => Array.Find(mBattleDeckArray, slot => slot.mstrCardName == cardKey);

    public string SaveToJsonString() => FieldJson.Compact(this);
}
