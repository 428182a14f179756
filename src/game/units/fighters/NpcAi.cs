namespace Vornikade.Game.Units;

public enum eAiType
{
    eAi_Basic,
    eAi_Deffence,
    eAi_Alert,
}

/// <summary>A note on a unit's template of how the opponent might use it.</summary>
public sealed class NpcAi : Component
{
    public eAiType Kind { get; init; }
    public Template? Template { get; init; }
    public int Count { get; init; }
}
