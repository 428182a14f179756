/*
 * Sends both balances as totals, not as amounts gained or spent, so they must be changed before
 * the form is built.
 */
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Sends the gems and the gold.</summary>
public sealed class HServer_Update_GoldCash : UpdateRequest
{
    protected override string Address => OnGameServer("Update_GoldCash");

    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
        { "Gems", User.GetGems },
        { "GMoney", User.getMoney },
    };

    protected override void ReceiveData(JsonElement data) { }
}
