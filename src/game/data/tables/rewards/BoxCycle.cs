namespace Vornikade.Game.Data;

/// <summary>The order in which battles award chests.</summary>
[TableFile("chest_cycle")]
public sealed class BoxCycle : Table<BoxCycleData>;

/// <summary>One chest of the cycle.</summary>
public sealed class BoxCycleData : TableRow
{
    public int ID { get; init; }
    public string Cycle { get; init; } = "";
}
