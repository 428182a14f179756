namespace Vornikade.Game.Lobby;

/// <summary>One stat that an upgrade raises: its title, the name of its icon and its value before the upgrade.</summary>
public sealed record Ability(string uiTitle, string uiImgName, float uiValue)
{
    /// <summary>The value followed by its gain in green: a whole tenth of it.</summary>
    public string WithGain => $"{Plain(uiValue)}<color=#00ff00> + {Plain(MathF.Truncate(uiValue / 10))}</color>";

    public static string Plain(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
