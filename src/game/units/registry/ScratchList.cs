namespace Vornikade.Game.Units;

/// <summary>
/// A query's answer. Take it with <c>using</c> and its storage serves the next query; kept, it is an ordinary list.
/// </summary>
public sealed class ScratchList<T> : List<T>, IDisposable
{
    private bool lent;

    // A stack, since a blast may set off another while its own list is being walked.
    private static Stack<ScratchList<T>> Spares => World.Current.Shared<Stack<ScratchList<T>>>();

    public static ScratchList<T> Borrow()
    {
        ScratchList<T> list = Spares.TryPop(out ScratchList<T>? spare) ? spare : [];
        list.lent = true;
        return list;
    }

    public void Dispose()
    {
        if (lent)
        {
            lent = false;
            Clear();
            Spares.Push(this);
        }
    }
}
