namespace Vornikade.Game.Battle;

// The camps: the zones that they open, the crowns that they give, the end of the battle, and the ad rewards that help them.
public sealed partial class gmain
{
    public const int PointsToWin = 2;

    private const string EndBanner = "UI/UIAni/NameCard";
    private const float StrikeRadius = 6;
    private const float StrikeKnockBack = 4;

    public eOccupyTriger GetRedTeamOccupy => getRedTeam.geteOccupyTriger;

    public eOccupyTriger GetBlueTeamOccupy => getBlueTeam.geteOccupyTriger;

    /// <summary>Shows where the player may place a unit.</summary>
    public void SetOcuupy()
    {
        if (mgoOccupy?.Get<NpcSetPos_trigger>() is { } zones)
        {
            zones.SetEnableOccupyTrigger(getRedTeam.OccupyTrigger);
        }
        else
        {
            Log.Info("can't find NpcSetPos_trigger ");
        }
    }

    /// <summary>Records a camp as taken (1) or lost (0): by the opponent when isTeam, else by the player.</summary>
    public void SetOccupy(bool isTeam, eCampPosType eType, int nValue)
    {
        TeamOf(!isTeam).SetOccupyTriger(eType, nValue);
        RefreshShownZone();
    }

    /// <summary>Whether the tap claimed the middle camp for the player.</summary>
    public bool Camp_Clicked(Node touched)
    {
        if (touched.Get<NpcMiddleCamp>()?.ClickedNaturalCamp(getRedTeam.CampLev) != eTeamType.eRedTeam)
        {
            return false;
        }

        SetOccupy(false, eCampPosType.ecp_Center, 1);
        return true;
    }

    public void Enable_RoadMiddleCamp(bool show)
    {
        if (whoBuildMiddleCamp == eTeamType.eNaturalTeam)
        {
            mgoRoadMiddleCamp?.SetActive(show);
        }
    }

    public int GetTeamCampHP(bool isRedTeam)
    {
        int total = 0;
        foreach (Camp camp in mCamp)
        {
            total += BelongsTo(camp, isRedTeam) ? camp.Hp : 0;
        }

        return total;
    }

    /// <summary>Scores a fallen tower for the other side, which may win by it.</summary>
    public void DestroyCamp(bool isMyTeam)
    {
        if (isMyTeam)
        {
            SideScore.Instance.InitBlueTeamScore(++mnBluePoints);
        }
        else
        {
            SideScore.Instance.InitRedTeamScore(++mnRedPoints);
        }

        if (getExtraTime || Math.Max(mnRedPoints, mnBluePoints) >= PointsToWin)
        {
            EndBattle(isMyTeam ? eMatch.e_Lose : eMatch.e_Win);
        }
    }

    /// <summary>Decides the battle, unless it is decided. A winner who holds the middle camp gets one more crown.</summary>
    public void EndBattle(eMatch outcome)
    {
        if (!firstResult)
        {
            return;
        }

        ResUtil.Create(EndBanner, UiWindowMgr.Instance.mGo_Canvas)?.Position = Vector3.Zero;
        isGameEnd = true;
        mgcw?.PutSelectionBack();
        mnRedPoints += outcome == eMatch.e_Win && whoBuildMiddleCamp == eTeamType.eRedTeam ? 1 : 0;
        mnBluePoints += outcome == eMatch.e_Lose && whoBuildMiddleCamp == eTeamType.eBulueTeam ? 1 : 0;

        bool playerStands = outcome != eMatch.e_Lose;
        GameResultMgr.Instance.ViewScore(mnRedPoints, mnBluePoints, playerStands, outcome == eMatch.e_Draw);
        NpCEntityMgr.Instance.GameEnd(playerStands);
    }

    /// <summary>The answer to an ad offer. Resuming starts sudden death and gives the player some mana.</summary>
    public void ExtraTime(bool isPause, int nExtraTime)
    {
        Pause(isPause);
        UiWindowMgr.Instance.Get<TimeWindow>()?.ExtraTime(nExtraTime);
        if (!isPause)
        {
            getExtraTime = true;
            mana_gage.Current?.AddMana(TQ_Const.c_nRewardMana);
        }
    }

    public void BonusHP(int hitPoints)
    {
        mAdsImpackt?.PlayTween();
        Array.Find(mCamp, StandsForPlayer)?.Heal(hitPoints);
    }

    /// <summary>A blast at one of the player's camps that hurts and scatters the attackers around it.</summary>
    public void AttackOfWatchAds(int power)
    {
        Vector3 centre = Array.FindLast(mCamp, StandsForPlayer)?.GetCenterPos_XZ ?? Vector3.Zero;
        EffectMgr.Instance.Play("prepabs/actors/eff_bomb", centre);

        using var victims = NpCEntityMgr.Instance.GetNpcBaseBy_SplashRange(centre, StrikeRadius, false);
        Vector3 crowd = Vector3.Zero;
        foreach (NpcBase victim in victims)
        {
            crowd += victim.GetCenterPos_XZ / victims.Count;
        }

        foreach (NpcBase victim in victims)
        {
            victim.GetDamaged(power);
            victim.KnockBack(crowd, StrikeKnockBack);
        }

        EffSoundMgr.Instance.GetAudio("EffSound_FireBallBomb");
    }

    // The middle camp takes the colour of any passer-by, but is nobody's until it has been paid for.
    private bool BelongsTo(Camp camp, bool isMyTeam) =>
        camp.isMyTeam == isMyTeam && (camp != mmiddleCamp || whoBuildMiddleCamp != eTeamType.eNaturalTeam);

    private bool StandsForPlayer(Camp camp) => camp.IsAlive() && camp.isEnabe && BelongsTo(camp, isMyTeam: true);

    // The overlay is what keeps a drop inside the zone, so it must follow a zone that changes under a held card.
    private void RefreshShownZone()
    {
        if (SetSellectedNpc is not null)
        {
            SetOcuupy();
        }
    }
}
