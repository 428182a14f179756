namespace Vornikade.Game.Meta;

/// <summary>Tells the top panel where its gold and gem buttons scroll the shop to.</summary>
public sealed class tqShopContent : Component
{
    public required UiRect mShop_Content;
    public required UiRect mPurchaseGold;
    public required UiRect mPurchaseGem;

    protected override void OnStart()
    {
        if (LobbyUi.TopPanel is not { } panel)
        {
            Log.Error("tqlog - tqShopContent - Critical Error  TopPanelWindow is NULL");
            return;
        }

        (panel.RT_ShopContect, panel.RT_PurchaseGold, panel.RT_PurchaseGem) = (mShop_Content, mPurchaseGold, mPurchaseGem);
    }
}
