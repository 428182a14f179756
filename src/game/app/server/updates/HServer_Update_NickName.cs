/*
 * Sends the current name with the progress and balances around it, all read from the user when the
 * form is built.
 */
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Sends the name, with the level, the money and the tutorial step.</summary>
public sealed class HServer_Update_NickName : UpdateRequest
{
    protected override string Address => OnGameServer("Update_NickName");

    /// <summary>
    /// These fields have the same names as in the account upload, which adds further ones.
    /// </summary>
    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
        { "NickName", User.getUserInfo.mstrUserName },
        { "Lev", User.getLev },
        { "Exp", User.getExp },
        { "Gems", User.GetGems },
        { "GMoney", User.getMoney },
        { "Tutorial", (int)User.getTutorialType },
    };

    protected override void ReceiveData(JsonElement data) { }
}
