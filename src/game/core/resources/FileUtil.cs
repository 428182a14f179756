/*
 * Builds resource and save paths, turns dictionary text into typed values, and loads or saves
 * single objects as NRBF or one-line JSON. Bad or missing input mostly ends in Fail, which logs a
 * line and hands back the fallback, null or false, so callers carry on without an exception. Both
 * save methods write through Save.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Vornikade.Game.Core;

/// <summary>File paths, typed reads of string dictionaries, and files that hold one object.</summary>
public static class FileUtil
{
    public static string GetResPath(string name, string extension) =>
        $"{Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)}/Resources/{name}.{extension}";

    public static string GetFilePath(string name, string extension) => SaveFile.PathOf($"{name}.{extension}");

    public static T Get<T>(IReadOnlyDictionary<string, string?> values, string key, T fallback)
    {
        var type = typeof(T);
        if (!values.TryGetValue(key, out var text) || text == null)
        {
            return Fail(values.ContainsKey(key) ? "Get[null == _temp]" : $"Get<{type.Name}>  [not find] : {key}", fallback);
        }

        // A string is returned here as it stands, even when empty, so the checks below see only
        // other types.
        if (text is T same)
        {
            return same;
        }

        // Empty text counts as unset and gives the fallback without a log line.
        if (text.Length == 0)
        {
            return fallback;
        }

        // This looks at the fallback's runtime type, so a type outside the list stops here instead
        // of reaching the conversion.
        if (!type.IsEnum && fallback is not (int or long or float or bool))
        {
            return Fail($"Get<{type.Name}> - [{key}] : {text}", fallback);
        }

        try
        {
            // The invariant culture reads 1.5 as a float alike on every machine; the same text
            // asked for as an int raises FormatException and ends as the fallback.
            return (T)(type.IsEnum
                ? Enum.Parse(type, text, ignoreCase: true)
                : Convert.ChangeType(text, type, CultureInfo.InvariantCulture));
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            return Fail($"Get< catch : {type.Name}> - [{key}] : {text}", fallback);
        }
    }

    /// <summary>
    /// A missing asset gives null, but bytes that do not hold a T make the reader throw
    /// InvalidDataException.
    /// </summary>
    public static T? LoadClass<T>(string resourcePath) where T : class =>
        ResUtil.Load<TextAsset>(resourcePath) is { } asset ? new NrbfReader(asset.Bytes).Read<T>() : null;

    public static T? LoadJson<T>(string path) where T : class
    {
        try
        {
            // Only the first line is parsed, which suits the compact output of SaveJson; indented
            // JSON would be cut off after its opening brace.
            return SaveFile.TryLoadAt(path, bytes => FieldJson.Parse<T>(FirstLine(bytes)), out var stored)
                ? stored
                : Fail<T?>($"LoadJson() [file no exists] path : {path}", null);
        }
        catch (JsonException failure)
        {
            return Fail<T?>($"LoadClass() path : {path} exception : {failure.Message}", null);
        }
    }

    public static bool SaveClass<T>(T record, string path) => Save(nameof(SaveClass), path, NrbfWriter.ToBytes([record]));

    public static bool SaveJson<T>(T record, string path) =>
        Save(nameof(SaveJson), path, Encoding.UTF8.GetBytes(FieldJson.Compact(record) + "\n"));

    // Through the save layer, as every save is: it says itself why a file was not written.
    private static bool Save(string operation, string path, byte[] bytes) =>
        SaveFile.SaveAt(path, bytes) || Fail($"{operation}() path : {path} exception : it was not saved", false);

    private static string FirstLine(byte[] bytes) => Encoding.UTF8.GetString(bytes).Split('\n')[0].TrimEnd('\r');

    private static T Fail<T>(string line, T result)
    {
        Log.Error(line);
        return result;
    }
}
