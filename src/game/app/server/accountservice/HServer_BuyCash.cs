/*
 * Posts one purchase to the account service. PurchageInfo has to run before Send, because MakeForm
 * reads the fields at the moment the request starts.
 */
namespace Vornikade.Game.App;

/// <summary>Reports a purchase to the account service.</summary>
public sealed class HServer_BuyCash : HttpBase
{
    private int mnCahsType;
    private string mstrOrderID = "";
    private string mstrProducrID = "";
    private long mlpurchageTime;
    private int mnPrice;

    protected override string Address => OnAccountService("Cash_update");

    public void PurchageInfo(string orderId, string productId, long time, int kind)
    {
        (mstrOrderID, mstrProducrID, mlpurchageTime, mnCahsType) = (orderId, productId, time, kind);
        // The price follows from the kind, so kind 3 reports 6000. A kind outside 1 to 5 leaves
        // the price as it was: that of the call before, or 0 at first.
        mnPrice = kind switch { 1 => 1000, 2 => 2000, 3 => 6000, 4 => 10000, 5 => 15000, _ => mnPrice };
    }

    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
        { "buy_no", mnCahsType },
        { "OrderID", mstrOrderID },
        { "ProductID", mstrProducrID },
        { "PurchageTime", mlpurchageTime },
        { "platform", "google" },
        { "os", "android" },
        { "price", mnPrice },
        { "currency", "KRW" },
        { "LoginKey", ZB_Cript.DESEncrypt(Platform.Current.Setting(Settings.PurchaseWord) ?? "", isLogin: true) },
    };
}
