namespace Vornikade.Game.Meta;

/// <summary>The head of the quest file, which holds these fields in this order, the unused ones too.</summary>
public sealed class tqQuestMgrData
{
    public int mDay;
    public int mnXQuestChestid;
    public int mnYQuestChestid;

    /// <summary>The table position of the latest quest.</summary>
    public int mnQuestID;

    /// <summary>The word of the next quest chest.</summary>
    public string mstrChestType = "GoldBox";
    public int mnQuestPoints;

    /// <summary>The position in the cycle of quest chests.</summary>
    public int mnChestID;
}
