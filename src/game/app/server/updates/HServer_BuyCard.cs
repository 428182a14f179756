/*
 * Reports one card with the balances and level that go with it. SetData must run before the form
 * is built, since the card comes from its fields while the rest is read from the user.
 */
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Sends one card as it stands after a purchase, an upgrade or a reward.</summary>
public sealed class HServer_BuyCard : UpdateRequest
{
    private string mstrCardName = "";
    private int mnCardId;
    /// <summary>
    /// Without SetData the form would carry an empty name, id 0, level 1 and count 0.
    /// </summary>
    private int mnLev = 1;
    private long mnCnt;

    protected override string Address => OnGameServer("Buy_Card");

    public void SetData(string cardKey, int cardId, int level, long count) =>
        (mstrCardName, mnCardId, mnLev, mnCnt) = (cardKey, cardId, level, count);

    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
        { "NickName", User.getUserInfo.mstrUserName },
        { "CardName", mstrCardName },
        { "CardId", mnCardId },
        { "CardLev", mnLev },
        { "Cnts", mnCnt },
        { "Gold", User.getMoney },
        { "Cash", User.GetGems },
        { "Exp", User.getExp },
        { "Lev", User.getLev },
    };

    protected override void ReceiveData(JsonElement data) { }
}
