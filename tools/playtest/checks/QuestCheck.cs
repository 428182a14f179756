/*
 * Reads the quest, chest and ladder tables and returns a message for each entry that couldn't be
 * shown or paid. Missing texts aren't among these messages, since looking them up is enough to
 * have them logged.
 */
namespace Vornikade.Playtest;

/// <summary>The quests, their chests and the ladder's rewards can all be shown and paid.</summary>
public sealed class QuestCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game)
    {
        GameDataMgr data = GameDataMgr.Instance;
        QuestInfoData[] quests = data.mQuestInfo.dataArray;
        string[] chests = [.. data.mQuestChestCycle.dataArray.SelectMany(row => row.Chests)];

        // A key that is missing is logged, and that counts as a problem.
        quests.SelectMany(quest => (string[])[quest.Questtype, quest.Questtype + "_Desc"])
            .Concat(chests.Select(word => "id_UI" + word)).ToList().ForEach(key => GameDataMgr.Text(key));

        // A reward is an amount and its kind. On the ladder, kind 2 turns the amount into a chest
        // kind, which may be 0, so 0|2 passes here and 0|1 doesn't; a quest's amount must be above
        // 0 whatever its kind.
        return
        [
            .. Enum.GetValues<eQuestType>().Except(quests.Select(quest => tqQusetMgr.getQuestType(quest.Questtype)))
                .Select(type => $"no quest is {type}"),
            .. quests.Where(quest => quest is not { Neyong: [> 0], Reward: [> 0, >= 0 and <= 2] })
                .Select(quest => $"quest {quest.Id} has a bad target or reward"),
            .. chests.Where(word => ActorStatData.Instance.GetBoxKind(word) > eBoxKind.eBox_Legend)
                .Select(word => $"{word} can't be a quest chest"),
            .. data.mAiDeckInfo.dataArray.Where(
                deck => deck.Reward is not ([> 0, 0 or 1] or [>= 0 and <= (int)eBoxKind.eBox_Legend, 2]))
                .Select(deck => $"ladder step {deck.Id} has a bad reward"),
        ];
    }
}
