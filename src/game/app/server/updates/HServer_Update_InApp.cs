/*
 * Sends the balances and rights as the user holds them, so a purchase must be applied to the
 * profile first.
 */
namespace Vornikade.Game.App;

/// <summary>Sends the money and the rights that were bought.</summary>
public sealed class HServer_Update_InApp : UpdateRequest
{
    protected override string Address => OnGameServer("Update_InApp");

    /// <summary>
    /// The getSfInApp value is named isSpMon here, but SFMonBuy in the account upload.
    /// </summary>
    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
        { "Gems", User.GetGems },
        { "GMoney", User.getMoney },
        { "IsVip", User.getUserInfo.mIsVip },
        { "isSpMon", User.getSfInApp },
        { "AdsDelete", User.isDeleteAds },
        { "VIPEndDayTick", User.getVipDateTimeTick },
    };
}
