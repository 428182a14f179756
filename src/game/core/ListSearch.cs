namespace Vornikade.Game.Core;

/// <summary>Searches that hand their test what it looks for, so that a static lambda serves and nothing is allocated.</summary>
public static class ListSearch
{
    /// <summary>-1 when nothing fits.</summary>
    public static int IndexWhere<T, TWanted>(this List<T> list, TWanted wanted, Func<T, TWanted, bool> fits)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (fits(list[i], wanted))
            {
                return i;
            }
        }

        return -1;
    }

    public static T? Find<T, TWanted>(this List<T> list, TWanted wanted, Func<T, TWanted, bool> fits) where T : class =>
        list.IndexWhere(wanted, fits) is >= 0 and var index ? list[index] : null;

    public static int Count<T, TWanted>(this List<T> list, TWanted wanted, Func<T, TWanted, bool> fits)
    {
        int count = 0;
        foreach (T item in list)
        {
            count += fits(item, wanted) ? 1 : 0;
        }

        return count;
    }
}
