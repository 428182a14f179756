namespace Vornikade.Content;

/// <summary>
/// All that is drawn and heard of one card, or of a family of cards that share all of it: its figure, how the figure
/// sits for the card's picture, the roster line that makes its unit, and the sounds that its unit asks for by name.
/// </summary>
/// <remarks>Every class derived from it is found on its own. It is named after the card, as its file is.</remarks>
internal abstract class CardKit
{
    /// <summary>The source file, from the folder "src" on.</summary>
    public string File => CardKits.PlaceFor(GetType().Name);

    public abstract IEnumerable<Sitting> Pictures { get; }

    public abstract IEnumerable<UnitDesign> Roster { get; }

    /// <summary>The sound templates that its unit plays, by the names that the unit's class asks for.</summary>
    public virtual IEnumerable<(string Name, Sound Sound)> Sounds => [];

    /// <summary>Every card key that this file answers for.</summary>
    public IEnumerable<string> Keys => Roster.Select(design => design.Key).Union(Pictures.Select(sitting => sitting.Key));

    public abstract Figure Figure(Side side);

    public CardFile Description() => new(File, [.. Keys], [.. Sounds], Figure);
}
