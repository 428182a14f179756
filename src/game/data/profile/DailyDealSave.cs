namespace Vornikade.Game.Data;

public enum eCostType { edd_free, edd_Gold, edd_Gem }

/// <summary>One of today's deal tiles, and whether it has been taken.</summary>
public sealed class DailyDealSave(string word, int number, int extra, eCostType cost)
{
    public string mstrType = word;

    /// <summary>A card deal's card number, a chest deal's kind, a pouch's tile position.</summary>
    public int mnType = number;
    public int mnextra_info = extra;
    public eCostType meConstType = cost;
    public bool misBuyed;
}
