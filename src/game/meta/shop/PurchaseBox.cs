namespace Vornikade.Game.Meta;

/// <summary>A chest offer on the shop's page.</summary>
public sealed class PurchaseBox : Component
{
    /// <summary>Its place in <see cref="ChestOffer.All"/>.</summary>
    public int boxNum;

    public void ClickBox() => Shop.OpenModal<PurchaseBoxWindow>()?.InitBoxWindow(boxNum);
}
