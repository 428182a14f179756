/*
 * Builds a lookup of item records by name from a constant table. Creating the singleton fills it
 * through InitData, and calling that again replaces every record with a new one.
 */
namespace Vornikade.Game.Data;

/// <summary>The six fixed records of the item detail window.</summary>
public sealed class ItemDataMgr : MonoSingletonBase<ItemDataMgr>
{
    private static readonly (string Name, int Power, int Hp, string Rare)[] Items =
    [
        ("Skeleton", 50, 100, "일반"), ("Goblin", 50, 100, "일반"), ("Archer", 55, 150, "희귀"),
        ("Zombie", 30, 200, "일반"), ("Dwarf", 80, 200, "일반"), ("Angel", 100, 200, "전설"),
    ];

    public Dictionary<string, ItemData> GetMgr { get; } = [];

    /// <summary>
    /// A name missing from the table throws KeyNotFoundException; the match is case-sensitive.
    /// </summary>
    public ItemData GetData(string name) => GetMgr[name];

    public void InitData()
    {
        Log.Info("tqlog - ItemDataMgr InitData");
        GetMgr.Clear();
        foreach (var (name, power, hp, rare) in Items)
        {
            GetMgr[name] = new ItemData();
            // The line above has already added the record, so Count includes it: ids run from 1
            // for Skeleton to 6 for Angel. The name doubles as the icon.
            GetMgr[name].InitData(GetMgr.Count, name, power, hp, rare, name);
        }
    }

    protected override void OnCreate() => InitData();
}

/// <summary>One record of the item detail window.</summary>
public sealed class ItemData
{
    public int mnId;
    public string mstrName = "";
    public int mnPower;
    public int mnHp;
    public string mstrRare = "";
    public string mstIcn = "";

    public void InitData(int id, string name, int power, int hp, string rare, string icon) =>
        (mnId, mstrName, mnPower, mnHp, mstrRare, mstIcn) = (id, name, power, hp, rare, icon);
}
