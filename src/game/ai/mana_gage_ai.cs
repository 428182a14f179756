namespace Vornikade.Game.Ai;

/// <summary>The opponent's mana.</summary>
public sealed class mana_gage_ai : MonoSingletonBase<mana_gage_ai>
{
    public bool UseMana(int cost) => true; // PENDING

    public void AddMana(int count) { } // PENDING
}
