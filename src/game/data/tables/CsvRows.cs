/*
 * Builds typed rows from a CSV sheet by reflection. Parse matches the first line's headings to the
 * row type's settable properties, then ParseRow splits each non-empty line and converts every cell
 * to its property's type. A wrong heading, cell count, number or quote ends the whole parse with
 * an InvalidDataException, so no partial table comes back.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Vornikade.Game.Data;

/// <summary>
/// Turns CSV text into table rows: one row a line, "|" between a list's items, "\n" for a line break in a text.
/// </summary>
public static class CsvRows
{
    private const char ListSeparator = '|';

    /// <exception cref="InvalidDataException">Names the file, line and column of a bad cell.</exception>
    public static TRow[] Parse<TRow>(string file, string csv) where TRow : TableRow, new()
    {
        // Lines are cut before quotes are read, so a quoted cell cannot span lines. A leading byte
        // order mark would otherwise become part of the first heading.
        var lines = csv.TrimStart('\uFEFF').Split(["\r\n", "\n"], StringSplitOptions.None);
        var columns = MatchColumns(typeof(TRow), SplitCells(lines[0], $"{file}, line 1"), file);
        // Counts marked columns only from the right end, in heading order; an unmarked column
        // stops the count.
        var leftOff = columns.Reverse().TakeWhile(column => column.IsDefined(typeof(MayBeLeftOffAttribute))).Count();
        var rows = new List<TRow>();
        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length > 0)
            {
                rows.Add(ParseRow<TRow>(lines[i], columns, leftOff, $"{file}, line {i + 1}"));
            }
        }

        return [.. rows];
    }

    private static PropertyInfo[] MatchColumns(Type row, List<string> headings, string file)
    {
        // Getter-only properties such as Cards are not columns. Comparing sorted names lets
        // headings come in any order, but a missing, extra, repeated or upper-case one fails.
        var columns = row.GetProperties().Where(each => each.CanWrite).ToDictionary(each => each.Name.ToLowerInvariant());
        if (!headings.Order().SequenceEqual(columns.Keys.Order()))
        {
            throw new InvalidDataException($"{file}, line 1: expected the columns {string.Join(',', columns.Keys)}");
        }

        return [.. headings.Select(heading => columns[heading])];
    }

    private static TRow ParseRow<TRow>(string line, PropertyInfo[] columns, int leftOff, string place) where TRow : new()
    {
        var cells = SplitCells(line, place);
        if (cells.Count > columns.Length || cells.Count < columns.Length - leftOff)
        {
            throw new InvalidDataException($"{place}: expected {columns.Length} cells, found {cells.Count}");
        }

        var row = new TRow();
        // Zip stops at the shorter side, so a column left off keeps its property's initial value.
        foreach (var (column, cell) in columns.Zip(cells))
        {
            try
            {
                column.SetValue(row, ParseCell(cell, column.PropertyType));
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                var expected = column.PropertyType == typeof(float) ? "a number" : "whole numbers";
                throw new InvalidDataException(
                    $"{place}, column {column.Name.ToLowerInvariant()}: expected {expected}, found \"{cell}\"");
            }
        }

        return row;
    }

    /// <summary>
    /// An empty number cell gives 0 and an empty list cell an empty array; "3| 5|" gives 3 and 5.
    /// </summary>
    private static object ParseCell(string cell, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => cell.Replace("\\n", "\n"),
        TypeCode.Int32 => cell.Length == 0 ? 0 : ParseInt(cell),
        TypeCode.Single => cell.Length == 0 ? 0f : float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture),
        _ when type == typeof(int[]) => Array.ConvertAll(SplitList(cell), ParseInt),
        _ => SplitList(cell),
    };

    private static int ParseInt(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);

    private static string[] SplitList(string cell) =>
        cell.Split(ListSeparator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private static List<string> SplitCells(string line, string place)
    {
        var cells = new List<string>();
        var cell = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            // Inside quotes a doubled quote stands for one, and i++ skips the second: "a,""b""",2
            // gives the cells a,"b" and 2.
            if (line[i] == '"' && quoted && i + 1 < line.Length && line[i + 1] == '"')
            {
                cell.Append(line[i++]);
            }
            else if (line[i] == '"' && (quoted || cell.Length == 0))
            {
                quoted = !quoted;
            }
            else if (line[i] == ',' && !quoted)
            {
                cells.Add(cell.ToString());
                cell.Clear();
            }
            else
            {
                cell.Append(line[i]);
            }
        }

        // The last cell has no comma after it, so it is added here; a line ending in a comma
        // yields a final empty cell.
        return quoted ? throw new InvalidDataException($"{place}: expected a closing quote") : [.. cells, cell.ToString()];
    }
}
