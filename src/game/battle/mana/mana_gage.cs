namespace Vornikade.Game.Battle;

/// <summary>The player's mana gauge.</summary>
public sealed class mana_gage : Component
{
    public void AddMana(int count) { } // PENDING
}
