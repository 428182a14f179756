/*
 * Posts the account and the coin type, which the caller sets in mnType before Send.
 */
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Reports a coin purchase to the account service.</summary>
public sealed class HServer_BuyCoin : HttpBase
{
    public int mnType;

    protected override string Address => OnAccountService("Buy_Coin");

    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
        { "CoinType", mnType },
    };

    /// <summary>
    /// The values are dropped, but reading them checks the reply: one that is no whole number
    /// throws, and Send then ends in FailedReceive.
    /// </summary>
    protected override void ReceiveData(JsonElement data) => _ = (data.GetConvertlong("Cash"), data.GetConvertlong("Coin"));
}
