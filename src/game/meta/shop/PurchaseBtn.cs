namespace Vornikade.Game.Meta;

/// <summary>Grants a gem pack once the store reports its purchase.</summary>
public sealed class PurchaseBtn : Component
{
    public void BuyGem_800(Product product) => Grant(800);

    public void BuyGem_5000(Product product) => Grant(5000);

    public void BuyGem_12000(Product product) => Grant(12000);

    public void BuyGem_25000(Product product) => Grant(25000);

    private void Grant(int gems) => Rewards.PayGems(gems, Node.Position);
}
