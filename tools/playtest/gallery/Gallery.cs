namespace Vornikade.Playtest;

/// <summary>A walk through one part of the game that takes a picture at every stop.</summary>
public interface ITour
{
    void Walk(Gallery gallery);
}

/// <summary>Collects the pictures of the tours. Without a folder it draws nothing and only looks for overflowing texts.</summary>
public sealed class Gallery(DriverOptions options, string? folder)
{
    public DriverOptions Options { get; } = options with { DataFolder = null, Echo = null };
    public int Pictures { get; private set; }
    public SortedSet<string> Overflows { get; } = new(StringComparer.Ordinal);

    /// <summary>A game that has not been started yet, on a fresh data folder.</summary>
    public Driver NewGame() => new(Options);

    public void Shot(Driver game, string name)
    {
        game.World.MakeCurrent();
        Overflows.UnionWith(UiInspector.Overflows().Select(label => $"{name}: {label.PlainText}"));
        Pictures++;
        if (folder is not null)
        {
            game.Shot(Path.Combine(folder, name + ".png"));
        }
    }

    /// <summary>Walks the tours whose class name contains a word; a word that is in no tour's name fails before any.</summary>
    public void Walk(string only = "")
    {
        List<ITour> tours = [.. Implementations.Of<ITour>()];
        List<ITour> chosen = tours.FindAll(tour => tour.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            throw new PlaytestFailure(
                $"--only {only} matches no tour: it takes a part of one of these names, in any case: "
                + string.Join(", ", tours.Select(tour => tour.GetType().Name)));
        }

        chosen.ForEach(tour => tour.Walk(this));
    }
}
