using System.Runtime.CompilerServices;

namespace Vornikade.Content;

/// <summary>
/// All that is drawn and heard of one card, or of a family of cards that share all of it: its figure, how the figure
/// sits for the card's picture, the roster line that makes its unit, and the sounds that its unit asks for by name.
/// </summary>
/// <remarks>Every class derived from it is found on its own; its file is named after the card.</remarks>
internal abstract class CardKit([CallerFilePath] string file = "")
{
    /// <summary>The triangles a figure may have, where the field is crowded with it.</summary>
    public const int TriangleBudget = 850;

    public const int SwarmTriangleBudget = 450;
    public const int LargeTriangleBudget = 1700;

    /// <summary>A card that sets down this many of its figure at once is a swarm.</summary>
    private const int Swarm = 4;

    /// <summary>The source file, from the folder "src" on.</summary>
    public string File { get; } = file.Replace('\\', '/') is var path && path.LastIndexOf("/src/", StringComparison.Ordinal) is >= 0 and var at
        ? path[(at + 1)..]
        : path;

    public abstract IEnumerable<Sitting> Pictures { get; }

    public abstract IEnumerable<UnitDesign> Roster { get; }

    /// <summary>The sound templates that its unit plays, by the names that the unit's class asks for.</summary>
    public virtual IEnumerable<(string Name, Sound Sound)> Sounds => [];

    /// <summary>Every card key that this file answers for.</summary>
    public IEnumerable<string> Keys => Roster.Select(design => design.Key).Union(Pictures.Select(sitting => sitting.Key));

    public abstract Figure Figure(Side side);

    /// <summary>Swarms are cheaper still, and a large figure may cost more.</summary>
    public static int BudgetFor(Figure figure, bool swarms) =>
        swarms ? SwarmTriangleBudget : figure.IsLarge ? LargeTriangleBudget : TriangleBudget;

    public bool Swarms => Roster.Any(design => design.Squad >= Swarm);
}
