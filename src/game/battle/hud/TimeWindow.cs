/*
 * Each frame takes the elapsed time off the countdown and hands the whole seconds left to the
 * normal or the raid update, which may grant help or open an ad offer. An offer stops the
 * countdown and pauses the battle; ExtraTime sets the countdown going again. At zero RunOut picks
 * the ending that suits the mode. isOverTime keeps help from being given twice.
 */
namespace Vornikade.Game.Battle;

/// <summary>The battle's clock: it counts down, offers help to a player in need and ends the battle when it runs out.</summary>
public sealed class TimeWindow : BaseWindow
{
    private const int ExtraTimeOnlyBelow = 50;
    private const int RaidWavesAt = 40;
    private const int RescueAtHitPoints = 500;

    public required Label mTextCaption;
    public required Label mTextTime;

    /// <summary>Whole seconds left, rounded up.</summary>
    public int mnTime;

    private bool misStarted;
    private bool misActuationRaid;
    private bool counting;
    private double secondsLeft;
    private int shownTime = -1;

    /// <summary>The one offer of this battle has been made, or its moment has passed.</summary>
    public bool isOverTime { get; private set; }

    /// <summary>
    /// Later calls do nothing, so a running countdown can't be set back to its full length.
    /// </summary>
    public void StartTime()
    {
        if (!misStarted)
        {
            misStarted = true;
            CountFrom(GameOptions.Instance.misPlayTme);
        }
    }

    public void UpdateTime(int nTime)
    {
        ShowTime(nTime);
        gmain battle = gmain.Instance;
        // Help comes in the last second, and only if the player is level or behind; a leading
        // player just lets the clock run out.
        if (isOverTime || nTime != 1 || battle.mnRedPoints > battle.mnBluePoints)
        {
            return;
        }

        if (TqUser.Instance.isDeleteAds)
        {
            ExtraTime(TQ_Const.c_nRewardExtraTime_40);
        }
        else
        {
            Offer(eAdsRewardType.eAdsRewardType_AddExtrTime);
        }
    }

    public void UdateTimeForRaidMode(int nTime)
    {
        ShowTime(nTime);
        gmain battle = gmain.Instance;
        // The count stays at 40 for many frames, so the flag is needed to start the waves only
        // once.
        if (nTime == RaidWavesAt && !misActuationRaid)
        {
            misActuationRaid = true;
            battle.ActuationRaidMode();
        }

        if (isOverTime || battle.GetTeamCampHP(true) > RescueAtHitPoints)
        {
            return;
        }

        if (TqUser.Instance.isDeleteAds)
        {
            battle.BonusHP(TQ_Const.cBonusHp);
            battle.AttackOfWatchAds(TQ_Const.cPowerOfAds);
            // No time is added here, so ExtraTime isn't there to set the flag; without it the
            // bonus would be given again on each frame with low hit points.
            isOverTime = true;
        }
        else
        {
            Offer(eAdsRewardType.eAdsRewardType_BonusHP);
        }
    }

    /// <summary>Counts on with so many seconds more. Outside a raid that is only accepted near the end.</summary>
    public void ExtraTime(int naddTime)
    {
        if (mnTime > ExtraTimeOnlyBelow && !gmain.IsRaid)
        {
            return;
        }

        // An addition of 1 or less lets the clock go on without announcing extra time.
        if (naddTime > 1)
        {
            mTextCaption.Text = GameDataMgr.Text("id_ExtraTime");
            TurnRed();
        }

        isOverTime = true;
        // Adds to the rounded count, not to the exact rest: 10 more with 0.4 seconds left gives 1
        // + 10 = 11. CountFrom also restarts a countdown that an offer had stopped.
        CountFrom(mnTime + naddTime);
    }

    /// <summary>
    /// Adds no time: it marks the help as used up, turns the clock red and ends the battle on the
    /// present score.
    /// </summary>
    public void OverTime()
    {
        isOverTime = true;
        TurnRed();
        TimeUp();
    }

    public void TimeUp()
    {
        gmain battle = gmain.Instance;
        // The sign of red minus blue decides, seen from the red side: 1 to 2 gives -1, a defeat.
        battle.EndBattle((battle.mnRedPoints - battle.mnBluePoints) switch
        {
            > 0 => eMatch.e_Win,
            < 0 => eMatch.e_Lose,
            _ => eMatch.e_Draw,
        });
    }

    /// <summary>Holding out to the end of a raid is a win.</summary>
    public void TimeUpForRaidMode()
    {
        gmain battle = gmain.Instance;
        if (battle.firstResult)
        {
            battle.mnRedPoints = gmain.PointsToWin;
            battle.EndBattle(eMatch.e_Win);
        }
    }

    protected override void OnCreate() => UiWindowMgr.Instance.AddUiObject(Node, nameof(TimeWindow));

    protected override void OnFrame()
    {
        if (!counting || misPause || gmain.Instance.isGameEnd)
        {
            return;
        }

        // Held at zero so that the test for the end below can compare exactly.
        secondsLeft = Math.Max(0, secondsLeft - GameTime.Delta);
        int wholeSeconds = (int)Math.Ceiling(secondsLeft);
        if (gmain.IsRaid)
        {
            UdateTimeForRaidMode(wholeSeconds);
        }
        else
        {
            UpdateTime(wholeSeconds);
        }

        // Asks for counting again because the update above may have just made an offer, and then
        // the battle must not end under it.
        if (counting && secondsLeft == 0)
        {
            RunOut();
        }
    }

    private void CountFrom(int seconds)
    {
        counting = true;
        secondsLeft = seconds;
        ShowTime(seconds);
    }

    private void RunOut()
    {
        // Stopped first, so that the ending runs once and not on each further frame.
        counting = false;
        Action ending = gmain.IsRaid ? TimeUpForRaidMode : isOverTime ? TimeUp : OverTime;
        ending();
    }

    private void Offer(eAdsRewardType reward)
    {
        // Also keeps the offer from being repeated, since OnFrame returns early until ExtraTime
        // resumes the count and sets isOverTime.
        counting = false;
        gmain.Instance.Pause(true);
        UiWindowMgr.Instance.GetUiGameObjInst(nameof(AdsWindow))?.Get<AdsWindow>()?.InitAdsWindow(Node.Parent!, reward, false);
    }

    private void ShowTime(int seconds)
    {
        mnTime = seconds;
        // The text is built only when the second changes; the initial -1 lets the first value
        // through. 125 shows as 2:05.
        if (shownTime != seconds)
        {
            shownTime = seconds;
            mTextTime.Text = FormattableString.Invariant($"{seconds / 60}:{seconds % 60:00}");
        }
    }

    private void TurnRed() => mTextCaption.Color = mTextTime.Color = Color.Hex(0xFF5548);
}
