namespace Vornikade.Game.Data;

/// <summary>Finds the area and duration of a spell or building by its card key.</summary>
public sealed class SpellDataMgr : MonoSingletonBase<SpellDataMgr>
{
    public SpownType spownType { get => field ??= Tables.Load<SpownType>(); set; }

    public SpownTypeData? GetSpownTypeData(string cardKey) => spownType.Find(cardKey, static (row, key) => row.Namekey == key);
}
