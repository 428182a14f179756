namespace Vornikade.Game.Data;

/// <summary>The card table: every unit, building and spell.</summary>
[TableFile("cards")]
public sealed class actors : Table<actorsData>;

/// <summary>One card; <see cref="Namekey"/> and <see cref="ID"/> are both unique.</summary>
public sealed class actorsData : TableRow
{
    public int ID { get; init; }
    public string Namekey { get; init; } = "";

    /// <summary>The opponent's template is this name plus "_b".</summary>
    public string Prefab { get; init; } = "";
    public string Icn { get; init; } = "";

    /// <summary>Text key of the name, and with "_desc" of the description.</summary>
    public string Lagguagtable { get; init; } = "";
    public int Power { get; init; }
    public int Hp { get; init; }
    public string Rare { get; init; } = "";
    public float Deploymenttime { get; init; }

    /// <summary>Seconds between two attacks.</summary>
    public float Attackspeed { get; init; }
    public string Speed { get; init; } = "";
    public string Type { get; init; } = "";
    public int Count { get; init; }
    public int Mana { get; init; }
    public float Attackrange { get; init; }
    public string Attacktype { get; init; } = "";
    public string Mass { get; init; } = "";
    public float Searchrange { get; init; }
    public string Attribute { get; init; } = "";
    public string Typeai { get; init; } = "";

    /// <summary>Attribute words of the cards that support this one, best first.</summary>
    public string[] Asist { get; init; } = [];

    /// <summary>Numbers of the cards that answer this one, best first.</summary>
    public int[] Counterid { get; init; } = [];
}
