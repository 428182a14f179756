namespace Vornikade.Content;

/// <summary>Reads radii and times from the card tables, so that an effect shows just what the game does.</summary>
internal static class Reach
{
    public static SpownTypeData OfSpell(string key) => Tables.Load<SpownType>().dataArray.First(row => row.Namekey == key);

    public static SubStatData Extras(string key) => Tables.Load<SubStat>().dataArray.First(row => row.Namekey == key);

    public static float OfSplash(string key) => Extras(key).Splashrange;
}
