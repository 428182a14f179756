/*
 * Opens the upload that the login starts when the device is ahead. The form takes the profile as
 * it stands when it is built, and the reply's arrival starts the game-record step.
 */
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Upload, step 1: the name, the money and the rights.</summary>
public sealed class HServer_UpLoad_CL_AcountInfo : SyncStep
{
    protected override string Address => OnGameServer("UpLoad_CL_AcountInfo");

    /// <summary>
    /// LoginCnt is sent although the sync digest leaves it out, so a new count alone doesn't make a
    /// marked device ahead.
    /// </summary>
    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
        { "NickName", User.getUserInfo.mstrUserName },
        { "Lev", User.getLev },
        { "Exp", User.getExp },
        { "Gems", User.GetGems },
        { "GMoney", User.getMoney },
        { "LoginCnt", User.getLogInCnt },
        { "TropyCnt", User.getTrophy },
        { "Tutorial", (int)User.getTutorialType },
        { "IsVip", User.getUserInfo.mIsVip },
        { "SFMonBuy", User.getSfInApp },
        { "AdsDelete", User.isDeleteAds },
        { "VIPEndDayTick", User.getVipDateTimeTick },
    };

    protected override void ReceiveData(JsonElement data) => Server.Upload_CL_UserGameInfo();
}
