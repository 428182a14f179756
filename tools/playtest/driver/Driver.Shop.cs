namespace Vornikade.Playtest;

// Browsing the shop.
public sealed partial class Driver
{
    private const int MostShopDrags = 12;

    /// <summary>Stores deals for today in place of a draw: pouches and chests by their word, cards by their key.</summary>
    public static void OfferDeals(TqUser user, params string[] deals)
    {
        user.getTodayDailyDealSaveList.Clear();
        foreach ((int tile, string deal) in deals.Index())
        {
            int number = TQ_Const.IsChestWord(deal) ? TQ_Const.GetBoxTypeId(deal) : tile;
            actorsData? card = Array.Find(GameDataMgr.Instance.mactorsdata.dataArray, row => row.Namekey == deal);
            user.AddDailyDealSave(new DailyDealSave(card?.Rare ?? deal, card?.ID ?? number, 0, eCostType.edd_Gold));
        }
    }

    /// <summary>Turns to the shop and drags it up until a control further down can be pressed.</summary>
    public Driver BrowseTo(string control)
    {
        Visit("ShopTab");
        for (int drags = 0; drags < MostShopDrags && !CanTap(control); drags++)
        {
            Press(new Vector2(0, -300));
            SlideTo(new Vector2(0, 200));

            // Resting before letting go keeps the page from gliding on.
            Wait(0.5f);
            Release();
        }

        return this;
    }
}
