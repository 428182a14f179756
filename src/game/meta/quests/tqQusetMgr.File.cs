/*
 * Saves the quest data, the active quests, the time of the next quest and an int array, and
 * restores them. LoadQuestData gets the records through Decode, which reads them in the order
 * SaveQuestData writes them; when that fails it builds a starting set and saves it. Both call
 * AddQuestPoints(0), which raises negative points to zero. ReadDataDelegate and WriteDataDelegate
 * are a separate pair with an order of their own.
 */
[assembly: SavedFile(tqQusetMgr.FileName)]

namespace Vornikade.Game.Meta;

// The quest file.
public sealed partial class tqQusetMgr
{
    public const string FileName = "tqQuest.dat";

    private int[] mnExtra = new int[8];

    public void SaveQuestData()
    {
        AddQuestPoints(0);
        // An empty list is left out, so Decode reads one only when the count ahead of it is above
        // 0.
        object[] list = getQuestList.Count > 0 ? [getQuestList] : [];
        SaveFile.Save(FileName,
            [mQuestMgrData, getQuestList.Count, .. list, new tqDateData().SetDate(getNextQuestTime), mnExtra]);
    }

    public void LoadQuestData()
    {
        if (SaveFile.TryLoad(FileName, Decode, out var stored))
        {
            (mQuestMgrData, getQuestList, getNextQuestTime, mnExtra) = stored;
            AddQuestPoints(0);
        }
        else
        {
            (mQuestMgrData, getQuestList) = (new tqQuestMgrData(), []);
            // AddQuest also sets the next quest time to 12 hours from now, so that needs no
            // default here.
            AddQuest(0);
            AddQuest(1);
            SaveQuestData();
        }
    }

    /// <summary>Reads the plain form that <see cref="WriteDataDelegate"/> writes; the file doesn't use it.</summary>
    public void ReadDataDelegate(BinaryReader reader)
    {
        (_, mQuestMgrData.mDay, int latest) = (reader.ReadBoolean(), reader.ReadInt32(), reader.ReadInt32());
        getQuestList.Clear();
        for (int count = reader.ReadInt32(); count > 0; count--)
        {
            var quest = new tqQuest();
            quest.ReadDataDelegate(reader);
            // An id that the table lacks gets quest 0's details but keeps its own missionID.
            quest.SetQuestinfo(GameDataMgr.Instance.Get_Quest(quest.missionID) ?? GameDataMgr.Instance.Get_Quest(0)!);
            getQuestList.Add(quest);
        }

        mQuestMgrData.mnQuestID = latest;
    }

    public void WriteDataDelegate(BinaryWriter writer)
    {
        writer.Write(misinit);
        Array.ForEach([mQuestMgrData.mDay, mQuestMgrData.mnQuestID, getQuestList.Count], writer.Write);
        getQuestList.ForEach(quest => quest.WriteDataDelegate(writer));
    }

    private static (tqQuestMgrData, List<tqQuest>, DateTime, int[]) Decode(NrbfReader file)
    {
        var head = file.Read<tqQuestMgrData>();
        List<tqQuest> quests = file.Read<int>() > 0 ? file.Read<List<tqQuest>>() : [];
        quests.ForEach(quest => quest.m_lValue = Math.Max(0, quest.m_lValue));
        // As a uint a negative kind becomes a huge number, so this one comparison keeps
        // getNeedQuestPoints inside its table.
        bool isSound = (uint)ActorStatData.Instance.GetBoxKind(head.mstrChestType) < mnNeedQuestPoint.Length
            && quests.Count <= MostQuests
            && quests.All(quest => quest.mquesinfo is { Neyong: [> 0, ..], Reward: [>= 0, _, ..] }
                && quest.meQuestType.ToString() == "eQT_" + quest.GetQuestType);
        return isSound
            ? (head, quests, file.Read<tqDateData>().ToDateTime(), file.Read<int[]>())
            : throw new InvalidDataException("the quests hold impossible values");
    }
}
