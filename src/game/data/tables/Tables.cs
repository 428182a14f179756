using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vornikade.Game.Data;

/// <summary>Loads tables from their CSV resources, parsing each file once for the whole process.</summary>
public static class Tables
{
    private static readonly ConditionalWeakTable<TextAsset, Table> Parsed = [];

    /// <summary>The shared table; an empty one when its file is missing.</summary>
    public static T Load<T>() where T : Table, new()
    {
        var path = typeof(T).GetCustomAttribute<TableFileAttribute>()?.Path;
        return ResUtil.LoadTextAsset(path) is { } csv ? (T)Parsed.GetOrAdd(csv, _ => Parse<T>($"{path}.csv", csv.Text)) : new T();
    }

    public static T Parse<T>(string file, string csv) where T : Table, new()
    {
        var table = new T();
        table.Fill(file, csv);
        return table;
    }
}
