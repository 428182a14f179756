/*
 * Carries the battle record, deck number and progress in the upload chain, between the account
 * step and the card step.
 */
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Upload, step 2: the level, the record and the tutorial step.</summary>
public sealed class HServer_UpLoad_CL_UserGameInfo : SyncStep
{
    protected override string Address => OnGameServer("UpLoad_CL_UserGameInfo");

    /// <summary>
    /// The experience and the tutorial step go out as UserExp and TutorialID here, but as Exp and
    /// Tutorial in the account step.
    /// </summary>
    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
        { "BattleDeckID", User.CurrentBattleDeckId },
        { "UserExp", User.getExp },
        { "Lev", User.getLev },
        { "WinCnt", User.getWin },
        { "DrawCnt", User.getmDraw },
        { "LoseCnt", User.getLose },
        { "TropyCnt", User.getTrophy },
        { "SpecialCardId", User.getUserInfo.mnSpecialCardId },
        { "TutorialID", (int)User.getTutorialType },
        { "TotalCrownCnt", User.getUserInfo.mnCrown },
        { "ReceiveBoxCnt", User.GetReceivenBoxCnt },
        { "NickName", User.getUserInfo.mstrUserName },
    };

    /// <summary>
    /// Only this reply starts the card upload, so a failure here leaves the later steps unsent and
    /// the mark still owed.
    /// </summary>
    protected override void ReceiveData(JsonElement data)
    {
        base.ReceiveData(data);
        Server.UploadClientCardData();
    }
}
