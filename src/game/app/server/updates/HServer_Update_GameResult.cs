/*
 * Sends the win, draw, loss, trophy and crown counters as running totals, not one battle's change,
 * so the profile must be updated before the form is built.
 */
namespace Vornikade.Game.App;

/// <summary>Sends the counters after a battle.</summary>
public sealed class HServer_Update_GameResult : UpdateRequest
{
    protected override string Address => OnGameServer("Update_GameResult");

    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
        { "WinCnt", User.getWin },
        { "DrawCnt", User.getmDraw },
        { "LoseCnt", User.getLose },
        { "TropyCnt", User.getTrophy },
        { "TotalCrownCnt", User.getUserInfo.mnCrown },
    };
}
