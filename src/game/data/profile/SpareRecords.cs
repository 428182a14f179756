namespace Vornikade.Game.Data;

/// <summary>A card reduced to its number and level.</summary>
public sealed class AniCard_forDB
{
    public int mnId;
    public int mnLev = 1;
}

/// <summary>Something with a name and a price.</summary>
public sealed class suGameData
{
    public int mnprice;
    public string mstrname = "";
}
