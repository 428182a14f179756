namespace Vornikade.Game.Core;

/// <summary>Physics layers; the engine knows a layer by its name.</summary>
public static class LayerDefine
{
    public const string getUser = "user";
    public const string getMonster = "monster";
    public const string getTerrain = "terrain";
}
