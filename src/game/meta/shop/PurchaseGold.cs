namespace Vornikade.Game.Meta;

/// <summary>A gold pack on the shop's page.</summary>
public sealed class PurchaseGold : Component
{
    /// <summary>Its object is named after its sprite.</summary>
    public required Picture image;

    public required Label titleText;
    public required Label gemText;
    public required Label goldText;

    public void ClickPurchase() =>
        Shop.OpenModal<PurchaseWindow>()?.InitPurchaseWindow(image.Node.Name, titleText.Text, gemText.Text, goldText.Text);
}
