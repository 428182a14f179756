using System.Text.Json;

[assembly: SavedFile(Vornikade.Desktop.FilePreferences.FileName)]

namespace Vornikade.Desktop;

/// <summary>Preferences kept as a JSON file in the data folder.</summary>
public sealed class FilePreferences : IPreferences
{
    internal const string FileName = "preferences.json";

    // Read on first use, when there is a world to log a damaged file.
    private Dictionary<string, string?> Values => field ??= SaveFile.TryLoadBytes(FileName, Decode, out var stored) ? stored : [];

    public string? this[string key]
    {
        get => Values.GetValueOrDefault(key);
        set
        {
            Values[key] = value;
            SaveFile.SaveBytes(FileName, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
    }

    private static Dictionary<string, string?> Decode(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(bytes) ?? [];
        }
        catch (JsonException damage)
        {
            throw new InvalidDataException(damage.Message);
        }
    }
}
