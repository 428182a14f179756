namespace Vornikade.Game.Ai;

/// <summary>Finds places for the opponent's units.</summary>
public sealed class MonsterAiSpawnPosMaker : MonoSingletonBase<MonsterAiSpawnPosMaker>
{
    public void Init_(float middleZ, float maxX) { } // PENDING
}
