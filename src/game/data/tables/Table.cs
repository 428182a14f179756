namespace Vornikade.Game.Data;

/// <summary>A data table: the rows of one sheet, in order. Tables are shared by every world and never change.</summary>
public abstract class Table<TRow> : Table where TRow : TableRow, new()
{
    public TRow[] dataArray { get; set; } = [];

    /// <summary>The first matching row. The key is passed along so that a search in battle allocates no closure.</summary>
    public TRow? Find<TKey>(TKey key, Func<TRow, TKey, bool> matches)
    {
        foreach (var row in dataArray)
        {
            if (matches(row, key))
            {
                return row;
            }
        }

        return null;
    }

    public override void Fill(string file, string csv)
    {
        SheetName = file;
        WorksheetName = GetType().Name;
        dataArray = CsvRows.Parse<TRow>(file, csv);
    }
}

/// <summary>What all tables have, whatever their rows.</summary>
public abstract class Table
{
    public string SheetName { get; protected set; } = "";
    public string WorksheetName { get; protected set; } = "";

    public abstract void Fill(string file, string csv);
}

/// <summary>A row of a table: each settable property is the column of the same name in lower case.</summary>
public abstract class TableRow;

/// <summary>Names the file under "tables/" that holds a table's rows.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableFileAttribute(string name) : Attribute
{
    public string Path { get; } = "tables/" + name;
}

/// <summary>A last column that a row may leave off, so that a column used by few rows adds no empty cell to the rest.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class MayBeLeftOffAttribute : Attribute;
