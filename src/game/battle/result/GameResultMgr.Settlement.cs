namespace Vornikade.Game.Battle;

// What a result does to the profile, the quests, the opponent's statistics and the server's records.
public sealed partial class GameResultMgr
{
    private const int TrophiesAtStake = 30;

    /// <summary>Adaptive steps this close to 0 don't change the stake.</summary>
    private const int EvenSteps = 2;

    private static TqUser User => TqUser.Instance;

    /// <summary>Raids are played for the ladder alone, not for trophies or the record.</summary>
    private static bool IsRated => User.BattleMode is eBattleMode.eMode_Normal or eBattleMode.eMode_Challenge;

    /// <summary>Trophies added to a win and taken off a loss for a hard opponent; negative for an easy one.</summary>
    public static int CalTrophy()
    {
        int step = WinPersent.Instance.getAiLevelStep;
        return step - Math.Clamp(step, -EvenSteps, EvenSteps);
    }

    public static void LogEvent_GamePlay()
    {
        int played = WinPersent.Instance.GetGamePlayCnt();
        string? mode = User.BattleMode switch
        {
            eBattleMode.eMode_Normal => "BattleMode",
            eBattleMode.eMode_Challenge => "ChallengeMode",
            eBattleMode.eMode_Raid => "RaidMode",
            _ => null,
        };
        if (mode is not null && played is 5 or 10 or 20 or 50 or 100)
        {
            Platform.Current.Analytics.LogEvent($"{mode}_{played}_Play");
        }
    }

    // Everything that the result pays is saved in the moment it is decided, as one: a stop on the result screen or
    // during the lobby's fly-ins loses none of it.
    private void Settle(eMatch outcome, int crowns)
    {
        SaveFile.Operation(() =>
        {
            tqQusetMgr.Instance.Did_GameResult(crowns, outcome == eMatch.e_Win);
            if (IsRated)
            {
                SendGameRecord(outcome);
                Rate(outcome);
            }

            RecordForOpponent(outcome);
            if (outcome == eMatch.e_Win
                && User is { BattleMode: eBattleMode.eMode_Raid, getTutorialType: eTutorialType.eTutorial_End })
            {
                tqChallengeMgr.Instance.DidChallenge();
            }

            if (outcome == eMatch.e_Win)
            {
                PayWin();
            }

            // The first battle of the tutorial is over once settled, or a stop before the confirm button would replay and pay it again.
            if (User.getTutorialType is >= eTutorialType.eTutorial_DestroyTower and <= eTutorialType.eTutorial_Victory)
            {
                User.getTutorialType = eTutorialType.eTutorial_OpenBox;
            }

            User.mepregameResult = outcome;
            User.getUserInfo.mnCrown = Saturating.Add(User.getUserInfo.mnCrown, crowns);
            LogEvent_GamePlay();
            WinPersent.Instance.SaveHistory();
            ServerMgr.Instance.Update_GameResult();
            User.SaveUserCardData();
        });
    }

    private static void SendGameRecord(eMatch outcome)
    {
        int code = outcome switch
        {
            eMatch.e_Lose => 0,
            eMatch.e_Win => 1,
            _ => 2,
        };
        BlueTeam blue = gmain.Instance.getBlueTeam;
        List<NpcCard> deck = gmain.Instance.getRedTeam.GetNpcList;
        ServerMgr.Instance.Insert_GameRecord(
            deck, User.getUserInfo.mstrUserName, User.getTrophy, code, blue.GetNpcList, blue.BlueTeamname, blue.Crown);
    }

    // However lopsided the match, a win never costs trophies and a loss never earns any.
    private static void Rate(eMatch outcome)
    {
        switch (outcome)
        {
            case eMatch.e_Win:
                User.getTrophy = Saturating.Add(User.getTrophy, Math.Max(0, TrophiesAtStake + CalTrophy()));
                User.getWin = Saturating.Add(User.getWin, 1);
                break;
            case eMatch.e_Lose:
                User.getTrophy -= Math.Clamp(TrophiesAtStake - CalTrophy(), 0, Math.Max(0, User.getTrophy));
                User.getLose = Saturating.Add(User.getLose, 1);
                break;
            default:
                User.getmDraw = Saturating.Add(User.getmDraw, 1);
                break;
        }
    }

    private static void RecordForOpponent(eMatch outcome)
    {
        WinPersent record = WinPersent.Instance;
        if (outcome != eMatch.e_Draw)
        {
            record.AddGameResult(outcome == eMatch.e_Win ? 1 : -1);
            record.SaveWinData(outcome == eMatch.e_Win);
        }
        else if (User.BattleMode == eBattleMode.eMode_Normal)
        {
            record.AddGameResult(-1);
        }
    }
}
