namespace Vornikade.Game.Meta;

/// <summary>Makes its object's button buy a product of the platform's store.</summary>
public sealed class StoreButton : Component
{
    public required string ProductId { get; init; }
    public required string TitleKey { get; init; }
    public required Action<Product> Completed { get; init; }

    public static void BuyFailed() => Log.Info("Purchase Failed");

    protected override void OnCreate() => Node.Require<Button>().AddListener(Buy);

    private void Buy()
    {
        var product = new Product(ProductId, GameDataMgr.Text(TitleKey));
        Platform.Current.Store.Buy(product, bought =>
        {
            if (bought)
            {
                Completed(product);
            }
            else
            {
                BuyFailed();
            }
        });
    }
}

/// <summary>Marks the scene's place for purchases; the store itself belongs to the platform.</summary>
public sealed class IAPManager : MonoSingletonBase<IAPManager>;
