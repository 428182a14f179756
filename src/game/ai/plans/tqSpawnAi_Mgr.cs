namespace Vornikade.Game.Ai;

/// <summary>The answers under way, so that no unit is answered twice and no card is given to two answers.</summary>
public sealed class tqSpawnAi_Mgr
{
    private readonly List<SpwnInfo_Spell> mlist_Spowns_forSpell = [];

    public SpwnInfo_Spell? AddSpawnAiNpcInfo(list_Spown? plan)
    {
        if (plan?.NpcCardSpown is not { } card)
        {
            return null;
        }

        var record = new SpwnInfo_Spell(plan.getUserNpcName, card.actor, plan.Spell_DurationTime);
        mlist_Spowns_forSpell.Add(record);
        return record;
    }

    public void Delete_SpawnAiMonsterInfo(SpwnInfo_Spell? record) => mlist_Spowns_forSpell.Remove(record!);

    /// <summary>Drops the records that have expired.</summary>
    public void Delete_Spowns_forSpell() => mlist_Spowns_forSpell.RemoveAll(static record => record.IsDelete());

    /// <summary>Gives a new unit to the first record of its card that is still waiting for one.</summary>
    public void Attach(string unitName, string cardKey) => mlist_Spowns_forSpell
        .Find(record => record.MonsterDatakeyName_Ai == cardKey && record.MonsterEntityName_Ai.Length == 0)
        ?.MonsterEntityName_Ai = unitName;

    public SpwnInfo_Spell? FindSawnInfo_AiMonster(string cardKey) =>
        mlist_Spowns_forSpell.Find(cardKey, static (record, key) => record.MonsterDatakeyName_Ai == key);

    public SpwnInfo_Spell? FindSawnInfo_UserMonster(string unitName) => mlist_Spowns_forSpell.Find(unitName, Answers);

    public SpwnInfo_Spell? FindSawnInfo_AiMonsterEntityName(string unitName) =>
        mlist_Spowns_forSpell.Find(record => record.MonsterEntityName_Ai == unitName);

    public bool Is_Readyed_Defense(NpcBase? userMonster) =>
        userMonster != null && FindSawnInfo_UserMonster(userMonster.Node.Name) != null;

    /// <summary>Whether a unit is healthy enough, and has few enough answers, to get another.</summary>
    public bool IsCheckListCount(NpcBase userMonster) => userMonster.HealthShare > CardTraits.WorthwhileHealth
        && mlist_Spowns_forSpell.Count(userMonster.Name, Answers) <= (userMonster.Row.IsHeavy ? 2 : 1);

    public bool CanDoSpawn_TheMonster(string cardKey) => FindSawnInfo_AiMonster(cardKey) == null;

    private static bool Answers(SpwnInfo_Spell record, string unitName) => record.UserMonsterName == unitName;
}
