namespace Vornikade.Game.Meta;

/// <summary>An active quest. It is saved with its own copy of the table row, so a changed table doesn't change it.</summary>
public class tqQuest
{
    public const int GoldReward = 0;
    public const int CardReward = 1;
    public const int GemReward = 2;

    /// <summary>The position in the quest table.</summary>
    public int missionID;
    public int m_lValue;
    public bool m_Succsess;
    public eQuestType meQuestType = eQuestType.eQT_BattlePlay;
    public QuestInfoData mquesinfo = new();

    public int getIdx => mquesinfo.Id;

    /// <summary>The progress, which may pass the target.</summary>
    public long getValue => m_lValue;

    public int GetneyongCnt => mquesinfo.Neyong[0];

    /// <summary>The amount, then the kind.</summary>
    public int[] GetRewards => mquesinfo.Reward;

    public string GetQuestType => mquesinfo.Questtype;
    public eQuestType GetQuestType_ByEnum => meQuestType;
    public bool IsReceiveGetReward => m_lValue >= GetneyongCnt;

    public void SetQuestinfo(QuestInfoData row) => (mquesinfo, meQuestType) = (row, tqQusetMgr.getQuestType(row.Questtype));

    public bool IsCompare(int id, eQuestType type) => getIdx == id && meQuestType == type;

    public virtual void ReadDataDelegate(BinaryReader reader) =>
        (missionID, m_lValue, m_Succsess) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadBoolean());

    public virtual void WriteDataDelegate(BinaryWriter writer)
    {
        writer.Write(missionID);
        writer.Write(m_lValue);
        writer.Write(m_Succsess);
    }
}
