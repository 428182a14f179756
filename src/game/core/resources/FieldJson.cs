/*
 * Turns records to and from JSON text through two shared option sets, one giving a single line and
 * one giving indented text.
 */
using System.Text.Json;

namespace Vornikade.Game.Core;

/// <summary>JSON for plain records, with members named after their public fields.</summary>
public static class FieldJson
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };
    /// <summary>
    /// Copies the settings above, so both forms hold the same members; the fixed newline keeps the
    /// text identical on every platform.
    /// </summary>
    private static readonly JsonSerializerOptions IndentedFields = new(Fields) { WriteIndented = true, NewLine = "\n" };

    public static string Compact<T>(T record) => JsonSerializer.Serialize(record, Fields);

    public static string Indented<T>(T record) => JsonSerializer.Serialize(record, IndentedFields);

    public static T? Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Fields);
}
