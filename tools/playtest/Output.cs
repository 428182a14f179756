/*
 * Writes each result to standard output as one line of JSON with camel-case names.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vornikade.Playtest;

/// <summary>Prints results, one JSON object a line.</summary>
public static class Output
{
    /// <summary>
    /// The relaxed encoder keeps non-ASCII text readable.
    /// </summary>
    private static readonly JsonSerializerOptions Format =
        new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Print(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));
}
