/*
 * Sends the battle counters, deck number and tutorial step with the gold, all read from the user
 * when the form is built.
 */
namespace Vornikade.Game.App;

/// <summary>Sends the record, the special force and the tutorial step. Its gold field holds only 32 bits.</summary>
public sealed class HServer_Update_UserGameInfo : UpdateRequest
{
    protected override string Address => OnGameServer("Update_UserGameInfo");

    /// <summary>
    /// CreateSaturating clamps the gold rather than letting it wrap: 3,000,000,000 would go out as
    /// 2,147,483,647, not as a negative number.
    /// </summary>
    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
        { "BattleDeckID", User.CurrentBattleDeckId },
        { "WinCnt", User.getWin },
        { "DrawCnt", User.getmDraw },
        { "LoseCnt", User.getLose },
        { "TropyCnt", User.getTrophy },
        { "SpecialCardId", User.getUserInfo.mnSpecialCardId },
        { "TutorialID", (int)User.getTutorialType },
        { "TotalCrownCnt", User.getUserInfo.mnCrown },
        { "ReceiveBoxCnt", User.GetReceivenBoxCnt },
        { "Gold", int.CreateSaturating(User.getMoney) },
    };
}
