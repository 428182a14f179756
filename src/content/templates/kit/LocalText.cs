namespace Vornikade.Content;

/// <summary>Writes the text of a key into its label when it first shows, and again after a change of language.</summary>
public sealed class LocalText : Component
{
    private eLanguageType? writtenIn;

    public required string Key { get; init; }

    protected override void OnEnable()
    {
        Label label = Node.Require<Label>();
        eLanguageType language = GameDataMgr.Instance.mlanguageType;

        // Game code may have written the label while it was still hidden.
        if (writtenIn is null ? label.Text == "" : writtenIn != language)
        {
            label.Text = GameDataMgr.Text(Key);
        }

        writtenIn = language;
    }
}
