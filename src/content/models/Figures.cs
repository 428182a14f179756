using System.Collections.Concurrent;

namespace Vornikade.Content;

/// <summary>Which figure plays which card, as its card's file says, and the figures of the towers.</summary>
public static class Figures
{
    public const string Tower = "Camp";
    public const string MiddleTower = "MiddleCamp";

    private static readonly ConcurrentDictionary<(string, Side), Figure> Made = [];

    private static readonly (string Key, Func<Side, Figure> Make)[] Towers =
    [
        (Tower, side => new Keep(side)),
        (MiddleTower, side => new Bastion(side)),
    ];

    /// <summary>One key for each different figure.</summary>
    public static IEnumerable<string> Keys => CardKits.All.Select(kit => kit.Keys.First()).Concat(Towers.Select(tower => tower.Key));

    /// <summary>The figure of a card or tower. A squad's key gives the figure of one member.</summary>
    /// <exception cref="ArgumentException">No card file answers for the key.</exception>
    public static Figure Of(string key, Side side)
    {
        if (CardKits.Of(key) is { } kit)
        {
            return Made.GetOrAdd((kit.Keys.First(), side), _ => kit.Figure(side));
        }

        Func<Side, Figure> make = Array.Find(Towers, tower => tower.Key == key).Make
            ?? throw new ArgumentException($"No figure plays {key}: it needs a card file, {CardKits.PlaceFor(key)}.");
        return Made.GetOrAdd((key, side), _ => make(side));
    }
}
