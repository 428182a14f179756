namespace Vornikade.Game.Data;

/// <summary>The quests, addressed by position.</summary>
[TableFile("quests")]
public sealed class QuestInfo : Table<QuestInfoData>;

/// <summary>One quest.</summary>
public sealed class QuestInfoData : TableRow
{
    public int Id { get; init; }
    public string Questtype { get; init; } = "";

    /// <summary>Element 0 is the count to reach.</summary>
    public int[] Neyong { get; init; } = [];
    public int[] Reward { get; init; } = [];
}
