namespace Vornikade.Content;

/// <summary>What a card's file holds, as far as a check or a tool needs to know it.</summary>
/// <param name="Path">The source file, from the folder "src" on.</param>
/// <param name="Keys">The cards that it answers for.</param>
/// <param name="Sounds">The sound templates that it files, by name.</param>
public sealed record CardFile(
    string Path, IReadOnlyList<string> Keys, IReadOnlyList<(string Name, Sound Sound)> Sounds, Func<Side, Figure> Figure);
