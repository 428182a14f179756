/*
 * Posts the account and keeps the character index from the reply in mnSellectSumIdx, which is 1
 * until then.
 */
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Asks the account service which character is selected.</summary>
public sealed class HServer_GetUserInfo : HttpBase
{
    public int mnSellectSumIdx = 1;

    protected override string Address => OnAccountService("GetMyUserInfo");

    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
    };

    /// <summary>
    /// A zero or missing index becomes 1, while 4 stays 4. An unreadable one throws before the
    /// assignment, so the former index stays.
    /// </summary>
    protected override void ReceiveData(JsonElement data) =>
        mnSellectSumIdx = data.GetConvertInt("SumIdx") is not 0 and var index ? index : 1;
}
