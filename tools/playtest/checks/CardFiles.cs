namespace Vornikade.Playtest;

/// <summary>Which card file a message should send its reader to.</summary>
public static class CardFiles
{
    /// <summary>The file of the card, else that of the template it borrows, else where its own file would go.</summary>
    public static string Of(IReadOnlyList<CardFile> files, actorsData card) =>
        (files.FirstOrDefault(file => file.Keys.Contains(card.Namekey))
            ?? files.FirstOrDefault(file => file.Keys.Contains(card.Prefab)))?.Path ?? CardKits.PlaceFor(card.Namekey);
}
