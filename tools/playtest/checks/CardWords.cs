namespace Vornikade.Playtest;

/// <summary>The words that the card table's columns may hold, as the game compares them.</summary>
public static class CardWords
{
    public static readonly string[] Types = ["Ground", "Sky", "Building", "Spell"];
    public static readonly string[] Speeds = ["Slow", "Medium", "Fast", "VerryFast", "SuperFast", "None"];
    public static readonly string[] Masses = ["light", "medium", "heavy", "Verryheavy", "None"];
    public static readonly string[] Targets = ["None", "Ground", "Sky", "Building", "Ground_Building", "Ground_Sky", "All"];
    public static readonly string[] Roles = ["Attack", "Defense"];
}
