namespace Vornikade.Game.Battle;

/// <summary>The tiles on which the opponent may place a unit while it holds one zone.</summary>
public sealed class Ai_OccuptyList
{
    public List<tqIndex> mTileIndxList = [];
}
