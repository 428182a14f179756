/*
 * Checks the last request that the server receives after each kind of shop sale. Each case starts
 * a lobby with a known gem balance and a set of deals, taps through a space-separated path of
 * controls, and reads the final recorded request. The expected fields need only be a subset of
 * those sent.
 */
namespace Vornikade.Tests;

public class ShopReportTests : OnlineGame
{
    [Theory]
    [InlineData("Gems800 ConfirmPurchase", "Update_GoldCash", "Gems=3800 GMoney=380")]
    [InlineData("Gold1000 Pay", "Update_GoldCash", "Gems=2400 GMoney=1380")]
    [InlineData("ShopChest0 Pay", "OpenBox", "Gems=500 Gold=950")]
    [InlineData("Deal0 Pay", "Buy_Card", "CardName=Archer Cnts=11 Gold=280")]
    [InlineData("RemoveAds ConfirmPurchase", "Update_InApp", "AdsDelete=1 Gems=8000 GMoney=20380")]
    [InlineData("BuyFreeForces ConfirmPurchase", "Update_InApp", "isSpMon=1 GMoney=50380")]
    [InlineData("VipDetails JoinVip ConfirmPurchase", "Update_InApp", "IsVip=1")]
    public void TheServerHearsTheStateAfterASale(string taps, string endpoint, string fields)
    {
        Driver game = Device(choice: tqSnsLogin.Declined).StartLobby(user =>
        {
            // With 3000 gems to start from, Gems800 must report 3800, Gold1000 2400 and ShopChest0
            // 500.
            user.GetGems = 3_000;
            Driver.OfferDeals(user, "Archer");
        });
        game.Profile.UserKeyFormServer = 55;
        string[] controls = taps.Split(' ');
        game.BrowseTo(controls[0]).Visit(controls);

        WireRequest last = Server.Requests[^1];
        Assert.Equal(endpoint, last.Endpoint);
        Assert.Subset(last.Fields.Select(field => $"{field.Key}={field.Value}").ToHashSet(), fields.Split(' ').ToHashSet());
    }
}
