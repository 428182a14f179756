/*
 * Turns reply text into JSON and reads typed fields from it. Parse comes first; the number readers
 * all end in Within, which gets the field as text from GetConvertString, parses it and checks its
 * range. Failures of the JSON library are turned into InvalidDataException, the one type that
 * HttpBase and HttpMgr catch.
 */
using System.Globalization;
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>
/// Reads the servers' replies. A number may come as a JSON number or as a string of digits, a missing key reads as zero,
/// and anything unreadable throws <see cref="InvalidDataException"/>. The messages never quote a reply.
/// </summary>
public static class HttpReplies
{
    public static JsonElement Parse(string text)
    {
        try
        {
            JsonElement value = JsonElement.Parse(text);
            return value.ValueKind != JsonValueKind.Null ? value : throw new InvalidDataException("the reply is null");
        }
        catch (JsonException)
        {
            throw new InvalidDataException("the reply is not JSON");
        }
    }

    /// <summary>
    /// An empty list gives no rows. The kind is checked at the call itself, before the first row is
    /// asked for.
    /// </summary>
    public static IEnumerable<JsonElement> Rows(this JsonElement list) =>
        list.ValueKind == JsonValueKind.Array ? list.EnumerateArray() : throw new InvalidDataException("the reply is not a list");

    public static string? GetConvertString(this JsonElement data, string key)
    {
        try
        {
            return data.TryGetProperty(key, out JsonElement value) && value.ValueKind != JsonValueKind.Null
                ? value.ToString() : null;
        }
        catch (InvalidOperationException)
        {
            throw new InvalidDataException($"the reply is not an object with a readable {key}");
        }
    }

    public static int GetConvertInt(this JsonElement data, string key) => data.Within(key, int.MinValue, int.MaxValue);

    public static long GetConvertlong(this JsonElement data, string key) => data.Within(key, long.MinValue, long.MaxValue);

    public static ulong GetConvertulong(this JsonElement data, string key) => data.Within(key, ulong.MinValue, ulong.MaxValue);

    public static bool GetConvertBool(this JsonElement data, string key) => data.GetConvertInt(key) != 0;

    /// <summary>A number that can't be negative.</summary>
    public static T Count<T>(this JsonElement data, string key) where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        data.Within(key, T.Zero, T.MaxValue);

    public static T Within<T>(this JsonElement data, string key, T least, T most) where T : IBinaryInteger<T> =>
        T.TryParse(data.GetConvertString(key) ?? "0", NumberStyles.Integer, CultureInfo.InvariantCulture, out T? number)
        && number >= least && number <= most
            ? number
            : throw new InvalidDataException($"{key} is not a whole number from {least} to {most}");
}
