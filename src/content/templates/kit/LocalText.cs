namespace Vornikade.Content;

/// <summary>Writes the text of a key into its label when it first shows, and again after a change of language.</summary>
public sealed class LocalText : Component
{
    public required string Key { get; init; } // PENDING: the lookup comes with the data manager
}
