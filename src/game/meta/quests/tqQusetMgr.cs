namespace Vornikade.Game.Meta;

/// <summary>Keeps the active quests, their progress and the quest points. Each scene has its own, filled from the file.</summary>
public sealed partial class tqQusetMgr : MonoSingletonBase<tqQusetMgr>
{
    public const int MostQuests = 3;

    private const int HighCost = 6;
    private const int LowCost = 3;

    /// <summary>The points that a quest chest needs, by <see cref="eBoxKind"/>.</summary>
    private static readonly int[] mnNeedQuestPoint = [10, 10, 50, 250, 300, 400, 500];
    private static readonly TimeSpan mTimeDelta = TimeSpan.FromHours(12);

    private tqQuestMgrData mQuestMgrData = new();
    private bool misinit;

    public List<tqQuest> getQuestList { get; private set; } = [];
    public DateTime getNextQuestTime { get; private set; }
    public int getCurrentQuestPoints => mQuestMgrData.mnQuestPoints;
    public string getChestType => mQuestMgrData.mstrChestType;
    public eBoxKind ChestKind => ActorStatData.Instance.GetBoxKind(getChestType);
    public int getNeedQuestPoints => mnNeedQuestPoint[(int)ChestKind];
    public tqQueestWinodw? CurrentQuestWindow { get => field.IfAlive(); set; }

    public static eQuestType getQuestType(string word) => Enum.Parse<eQuestType>("eQT_" + word);

    public void InitQuest()
    {
        if (!misinit)
        {
            misinit = true;
            LoadQuestData();
            GenerateQuest();
        }
    }

    /// <summary>Makes the next quest if one is due and there is room for it: one at most, however long it has been due.</summary>
    public tqQuest? GenerateQuest()
    {
        TimeSpan remaining = getNextQuestTime - GameTime.Now;
        if (getQuestList.Count >= MostQuests || remaining.Hours > 0 || remaining.Minutes > 0)
        {
            return null;
        }

        tqQuest quest = AddQuest(mQuestMgrData.mnQuestID + 1);
        SaveQuestData();
        return quest;
    }

    public void DeleteQuest(int id, eQuestType type)
    {
        if (getQuestList.Find(quest => quest.IsCompare(id, type)) is { } done)
        {
            getQuestList.Remove(done);
        }
    }

    public bool CheckReceiveGetReward() => getQuestList.Exists(quest => quest.IsReceiveGetReward);

    public void AddQuestPoints(int points) =>
        mQuestMgrData.mnQuestPoints = Saturating.Add(Math.Max(0, getCurrentQuestPoints), points);

    /// <summary>Spends the points for the current chest and moves on to the next in the cycle, whose word is returned.</summary>
    public string GenerateChest_forReward()
    {
        mQuestMgrData.mnQuestPoints -= getNeedQuestPoints;
        mQuestMgrData.mnChestID++;
        return mQuestMgrData.mstrChestType = GameDataMgr.Instance.GetChest_ForQuestReward(ref mQuestMgrData.mnChestID);
    }

    public void Refresh_QuestWindow() => CurrentQuestWindow?.Refresh_QuestWindow();

    // What happens during a battle is saved with its result.
    public void Did_issuedCard(actorsData card, bool isSpCard)
    {
        foreach (tqQuest quest in getQuestList)
        {
            quest.m_lValue = Saturating.Add(quest.m_lValue, Counts(quest.meQuestType, card) ? 1 : 0);
        }
    }

    public void Did_Quest_MiddleCamp() => Advance(eQuestType.eQT_MiddleCamp, 1);

    public void Did_GameResult(int nCrownCnt, bool isWin)
    {
        Advance(eQuestType.eQT_BattlePlay, 1);
        Advance(eQuestType.eQT_WinCnt, isWin ? 1 : 0);
        Advance(eQuestType.eQT_CollectCrown, nCrownCnt);
        SaveQuestData();
    }

    public void Did_Quest_Upgrade() => AdvanceAndSave(eQuestType.eQT_CardUpgradeCnt, 1);

    public void Did_Quest_OpenBox() => AdvanceAndSave(eQuestType.eQT_OpenChest, 1);

    public void Did_Quest_CollectCard(int count) => AdvanceAndSave(eQuestType.eQT_CollectCard, count);

    private static bool Counts(eQuestType type, actorsData card) => type switch
    {
        eQuestType.eQT_UnitPlay => true,
        eQuestType.eQT_HightCostPlay => card.Mana >= HighCost,
        eQuestType.eQT_LowCostPlay => card.Mana <= LowCost,
        eQuestType.eQT_MagicCardUse => card.Type == "Spell",
        eQuestType.eQT_BuildingCardUse => card.Type == "Building",
        eQuestType.eQT_NoramCardUse => card.Rare == Rarity.Common,
        eQuestType.eQT_LareCardUse => card.Rare == Rarity.Rare,
        eQuestType.eQT_HeroCardUse => card.Rare == Rarity.Hero,
        eQuestType.eQT_LegenddaryUse => card.Rare == Rarity.Legend,
        eQuestType.eQT_UseSpecialCard => card.ID is 94 or 96 or 98,
        _ => false,
    };

    /// <summary>False when no active quest counts that.</summary>
    private bool Advance(eQuestType type, int count)
    {
        InitQuest();
        List<tqQuest> counting = getQuestList.FindAll(quest => quest.meQuestType == type);
        counting.ForEach(quest => quest.m_lValue = Saturating.Add(quest.m_lValue, count));
        return counting.Count > 0;
    }

    private void AdvanceAndSave(eQuestType type, int count)
    {
        if (Advance(type, count))
        {
            SaveQuestData();
        }
    }

    /// <summary>
    /// Takes the quest at a table position, or the first one past the table's end, and starts the wait for the next.
    /// </summary>
    private tqQuest AddQuest(int position)
    {
        mQuestMgrData.mnQuestID = GameDataMgr.Instance.Get_Quest(position) is null ? 0 : position;
        var quest = new tqQuest { missionID = mQuestMgrData.mnQuestID };
        quest.SetQuestinfo(GameDataMgr.Instance.Get_Quest(quest.missionID)!);
        getQuestList.Add(quest);
        getNextQuestTime = GameTime.Now + mTimeDelta;
        return quest;
    }
}
