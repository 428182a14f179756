namespace Vornikade.Engine;

/// <summary>A small key-value store; every change is kept at once.</summary>
public interface IPreferences
{
    string? this[string key] { get; set; }
}

/// <summary>Preferences that last only for the run.</summary>
public class Preferences : IPreferences
{
    protected Dictionary<string, string?> Values { get; init; } = [];

    public virtual string? this[string key]
    {
        get => Values.GetValueOrDefault(key);
        set => Values[key] = value;
    }
}

public static class PreferenceNumbers
{
    public static int GetInt(this IPreferences preferences, string key, int fallback = 0) =>
        int.TryParse(preferences[key], System.Globalization.CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetInt(this IPreferences preferences, string key, int value) =>
        preferences[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
