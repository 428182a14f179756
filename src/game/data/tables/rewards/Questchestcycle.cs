/*
 * Stores the quest chest order in rows of twelve columns, which Chests joins into one array.
 * CsvRows matches the columns by name, so their order in the sheet does not change the order of
 * the chests.
 */
namespace Vornikade.Game.Data;

/// <summary>The order in which quest chests come.</summary>
[TableFile("quest_chest_cycle")]
public sealed class Questchestcycle : Table<QuestchestcycleData>;

/// <summary>Twelve chests of the quest cycle.</summary>
public sealed class QuestchestcycleData : TableRow
{
    public int Id { get; init; }
    public string Chestbox0 { get; init; } = "";
    public string Chestbox1 { get; init; } = "";
    public string Chestbox2 { get; init; } = "";
    public string Chestbox3 { get; init; } = "";
    public string Chestbox4 { get; init; } = "";
    public string Chestbox5 { get; init; } = "";
    public string Chestbox6 { get; init; } = "";
    public string Chestbox7 { get; init; } = "";
    public string Chestbox8 { get; init; } = "";
    public string Chestbox9 { get; init; } = "";
    public string Chestbox10 { get; init; } = "";
    public string Chestbox11 { get; init; } = "";

    /// <summary>
    /// Element i is Chestbox i, from 0 to 11; a blank cell stays as an empty string, keeping later
    /// positions unchanged.
    /// </summary>
    public string[] Chests =>
    [
        Chestbox0, Chestbox1, Chestbox2, Chestbox3, Chestbox4, Chestbox5,
        Chestbox6, Chestbox7, Chestbox8, Chestbox9, Chestbox10, Chestbox11,
    ];
}
