namespace Vornikade.Game.Data;

/// <summary>What answers each attribute word.</summary>
[TableFile("counters")]
public sealed class Counter : Table<CounterData>;

/// <summary>The attribute words that answer <see cref="Keyvalue"/>, best first.</summary>
public class CounterData : TableRow
{
    public int Id { get; init; }
    public string Keyvalue { get; init; } = "";
    public string[] Counter { get; init; } = [];
}

/// <summary>A scratch sheet with the columns of the counter table.</summary>
public sealed class Test : Table<TestData>;

public sealed class TestData : CounterData;
