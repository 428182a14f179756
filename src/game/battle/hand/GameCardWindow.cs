namespace Vornikade.Game.Battle;

/// <summary>The player's hand.</summary>
public sealed class GameCardWindow : Component
{
    public bool IsExsistCard_InTheGameCardWindow(string cardKey) => false; // PENDING
}
