namespace Vornikade.Game.Meta;

/// <summary>Shows the videos that the offers promise, and pays for those that were watched to the end.</summary>
public sealed class tqAds_Video : MonoSingletonBaseDontDestroy<tqAds_Video>
{
    private const string RewardedPlacement = "rewardedVideo";
    private const string InterstitialPlacement = "video";
    private const int GemsForAGoneOffer = 10;

    public eStateLoadScene mePos = eStateLoadScene.eS_None;

    private static TqUser User => TqUser.Instance;

    public void AdsInPostion(eStateLoadScene position) => mePos = position;

    // Each video answers its own offer: a result may come after that offer has gone with its battle, and another one
    // may have opened since.
    public void ShowRewardedAd(AdsWindow offer, eAdsRewardType type)
    {
        if (Platform.Current.Ads.IsReady(RewardedPlacement))
        {
            Platform.Current.Ads.Show(RewardedPlacement, result => HandleShowResult(result, offer, type));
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

    private static void HandleShowResult(AdResult result, AdsWindow offer, eAdsRewardType type)
    {
        if (offer.IfAlive() is not { } open)
        {
            // The offer went with its scene, and the scene that runs now is none of this video's: watched, it only
            // pays a little.
            if (result == AdResult.Finished)
            {
                PayInLobby(GemsForAGoneOffer);
            }

            return;
        }

        switch (result)
        {
            case AdResult.Finished: DoSomeRewardAction(open, type); break;
            case AdResult.Skipped: open.ClickClose(); break;
            case AdResult.Failed: DoSomeSkippedFailed(open); break;
        }
    }

    private static void DoSomeRewardAction(AdsWindow offer, eAdsRewardType type)
    {
        // Outside a battle only the payment is left of a battle's reward.
        gmain? battle = gmain.Existing;
        switch (type)
        {
            case var _ when offer.isLobby:
                PayInLobby(TQ_Const.c_nRewardGems);
                break;
            case eAdsRewardType.eAdsRewardType_EndGame:
                PayInBattle("RewardAd_BattleEnd", TQ_Const.c_nRewardMony, TQ_Const.c_nRewardGems);
                break;
            case eAdsRewardType.eAdsRewardType_BonusHP:
                PayInBattle("RewardAd_RaidMode", gold: 0, TQ_Const.c_nRewardGems_8);
                battle?.BonusHP(TQ_Const.cBonusHp);
                battle?.AttackOfWatchAds(TQ_Const.cPowerOfAds);
                break;
            case eAdsRewardType.eAdsRewardType_AddExtrTime:
                PayInBattle("RewardAd_battleScene", TQ_Const.c_nRewardMony, gems: 0);
                battle?.ExtraTime(isPause: false, TQ_Const.c_nRewardExtraTime_40);
                break;
        }

        offer.ClickClose();
    }

    // Any other offer stays open, for the player to try again or to close.
    private static void DoSomeSkippedFailed(AdsWindow offer)
    {
        if (offer.IsEndOfBattle)
        {
            tqLoadingScene.GoTo(LobyMain.SceneName);
        }
    }
}
