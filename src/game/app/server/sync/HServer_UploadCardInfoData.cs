/*
 * Sends the whole owned-card list, which WithCards appends to the account fields, and on the reply
 * starts the ladder upload, whose own reply marks the device in step.
 */
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Upload, step 3: the owned cards.</summary>
public sealed class HServer_UploadCardInfoData : SyncStep
{
    protected override string Address => OnGameServer("Upload_CL_CardInfoData");

    protected override WebForm MakeForm() => new WebForm
    {
        { "Account_ID", User.UserKeyFormServer },
        { "NickName", User.getUserInfo.mstrUserName },
    }.WithCards(User.getHaveCardList);

    protected override void ReceiveData(JsonElement data)
    {
        base.ReceiveData(data);
        Server.Upload_CL_Raid();
    }
}
