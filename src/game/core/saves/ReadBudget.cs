namespace Vornikade.Game.Core;

/// <summary>
/// The work that all the save files of one run may cost to decode, together: each file has its own bound, but a folder
/// of files at theirs could hold a start for seconds. A file that would go past it is read as damaged.
/// </summary>
public sealed class ReadBudget(long values = ReadBudget.StartValues, ReadBudget? whole = null)
{
    // Each byte that the decoder lays out costs about as much as a value that is converted, and the game's files need
    // a value for every four bytes or fewer: a folder after a long career is some 20 KB, and its start spends about 21,000.
    // The first file may spend half of it.
    public const long StartValues = 2 << 20;

    public long Left { get; private set; } = values;

    /// <summary>What one file may spend: half of what is left, so that no file leaves too little for the rest.</summary>
    public ReadBudget ForOneFile() => new(Left / 2, this);

    /// <exception cref="InvalidDataException">Less than <paramref name="count"/> is left; then nothing is spent.</exception>
    public void Spend(long count)
    {
        if (count > Left)
        {
            throw new InvalidDataException(
                $"It would cost {count} values, more than the {Left} that one file may still spend of what the saves of one run may cost together.");
        }

        whole?.Spend(count);
        Left -= count;
    }
}
