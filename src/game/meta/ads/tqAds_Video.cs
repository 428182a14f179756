namespace Vornikade.Game.Meta;

/// <summary>Shows the videos that the offers promise, and pays for those that were watched to the end.</summary>
public sealed class tqAds_Video : MonoSingletonBaseDontDestroy<tqAds_Video>
{
    private const string RewardedPlacement = "rewardedVideo";
    private const string InterstitialPlacement = "video";
    private const int GemsForAGoneOffer = 10;

    public eStateLoadScene mePos = eStateLoadScene.eS_None;

    private AdsWindow? mAdwidnow;
    private eAdsRewardType meRewardType = eAdsRewardType.eAdsRewardType_AddExtrTime;

    private static TqUser User => TqUser.Instance;

    public void AdsInPostion(eStateLoadScene position) => mePos = position;

    public AdsWindow? getAdsWindow() => LobbyUi.Find<AdsWindow>();

    public void ShowRewardedAd(AdsWindow offer, eAdsRewardType type)
    {
        (mAdwidnow, meRewardType) = (offer, type);
        if (Platform.Current.Ads.IsReady(RewardedPlacement))
        {
            Platform.Current.Ads.Show(RewardedPlacement, HandleShowResult);
        }
    }

    public void ShowAd()
    {
        if (Platform.Current.Ads.IsReady())
        {
            Platform.Current.Analytics.LogEvent("Front_Ad");
            Platform.Current.Ads.Show(InterstitialPlacement);
        }
    }

    private static void PayInLobby(int gems)
    {
        Pay("RewardAd", gold: 0, gems);
        if (LobbyUi.TopPanel is { } panel)
        {
            panel.SetGem2(User.GetGems - gems, User.GetGems);
        }
        else
        {
            Log.Info("tqlog - TPW == null ");
        }
    }

    // The lobby flies in the gems of a battle on the player's return.
    private static void PayInBattle(string analyticsEvent, int gold, int gems)
    {
        User.mRewarGems += gems;
        Pay(analyticsEvent, gold, gems);
    }

    private static void Pay(string analyticsEvent, int gold, int gems)
    {
        Platform.Current.Analytics.LogEvent(analyticsEvent);
        (User.addMoney, User.addGems) = (gold, gems);
        User.SaveUserCardData();
        ServerMgr.Instance.SetGold_CashToServer();
    }

    private void HandleShowResult(AdResult result)
    {
        switch (result)
        {
            case AdResult.Finished: DoSomeRewardAction(); break;
            case AdResult.Skipped: DoSomeSkippedAction(); break;
            case AdResult.Failed: DoSomeSkippedFailed(); break;
        }
    }

    private void DoSomeRewardAction()
    {
        if (mAdwidnow.IfAlive() is not { } offer)
        {
            mAdwidnow = getAdsWindow();
            PayInLobby(GemsForAGoneOffer);
            return;
        }

        switch (meRewardType)
        {
            case var _ when offer.isLobby:
                PayInLobby(TQ_Const.c_nRewardGems);
                break;
            case eAdsRewardType.eAdsRewardType_EndGame:
                PayInBattle("RewardAd_BattleEnd", TQ_Const.c_nRewardMony, TQ_Const.c_nRewardGems);
                break;
            case eAdsRewardType.eAdsRewardType_BonusHP:
                PayInBattle("RewardAd_RaidMode", gold: 0, TQ_Const.c_nRewardGems_8);
                gmain.Instance.BonusHP(TQ_Const.cBonusHp);
                gmain.Instance.AttackOfWatchAds(TQ_Const.cPowerOfAds);
                break;
            case eAdsRewardType.eAdsRewardType_AddExtrTime:
                PayInBattle("RewardAd_battleScene", TQ_Const.c_nRewardMony, gems: 0);
                gmain.Instance.ExtraTime(isPause: false, TQ_Const.c_nRewardExtraTime_40);
                break;
        }

        offer.ClickClose();
    }

    private void DoSomeSkippedAction()
    {
        if (mAdwidnow.IsAlive())
        {
            mAdwidnow.ClickClose();
        }
        else
        {
            DoSomeSkippedFailed();
        }
    }

    // Any other offer stays open, for the player to try again or to close.
    private void DoSomeSkippedFailed()
    {
        if (mAdwidnow is { IsEndOfBattle: true })
        {
            tqLoadingScene.GoTo(LobyMain.SceneName);
        }
    }
}
