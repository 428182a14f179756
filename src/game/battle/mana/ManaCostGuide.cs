namespace Vornikade.Game.Battle;

/// <summary>Marks on the gauge how much of it the selected card would take.</summary>
public sealed class ManaCostGuide : Component
{
    private const float LargestSmallCost = 2;

    /// <summary>The mark for cheap cards and the one for dear cards, each drawn to bear its stretch.</summary>
    public required Picture[] SelectImage;

    public void SetthisSize(float mana)
    {
        Node.LocalScale = new Vector3(mana, 1, 1);
        SelectImage[0].Node.SetActive(mana <= LargestSmallCost);
        SelectImage[1].Node.SetActive(mana > LargestSmallCost);
    }
}
