namespace Vornikade.Playtest;

/// <summary>A check of tables, written as a list of rules that their rows must keep.</summary>
public abstract class TableCheck : IContentCheck
{
    private readonly List<string> broken = [];

    protected static GameDataMgr Data => GameDataMgr.Instance;

    protected static actorsData[] Cards => Data.mactorsdata.dataArray;

    /// <summary>The special forces, which are in no deck or chest.</summary>
    protected static int[] SpecialForces => [94, 96, 98];

    public IEnumerable<string> Problems(Driver game)
    {
        Inspect();
        return broken;
    }

    protected abstract void Inspect();

    protected void Require(bool holds, string problem) => broken.AddRange(holds ? [] : [problem]);

    protected void RequireText(string key) => Require(Data.Find_EngLanguageData(key).Length > 0, $"there is no text {key}");

    protected static actorsData? Card(string key) => Array.Find(Cards, card => card.Namekey == key);

    protected static actorsData? Card(int id) => Array.Find(Cards, card => card.ID == id);

    protected static bool IsFighter(actorsData? card) => card?.Type is "Ground" or "Sky";

    protected static bool CanHit(actorsData attacker, actorsData target) =>
        TQ_Const.CanAttack(TQ_Const.GetAttackType(attacker.Attacktype), TQ_Const.GetUnitType(target.Type));
}
