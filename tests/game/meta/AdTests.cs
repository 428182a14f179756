/*
 * Checks what a video ad pays and where the game goes when the video is finished, skipped, failed
 * or outlived by its scene. Some tests let the platform's own ads play through in simulated time.
 * Others pass a ScriptedAds to Offline, which keeps the callback given to Show so that the test
 * picks the moment and the result. Such a test has to tap WatchAd before it calls Ended, which is
 * null until then. Rewards are read against a starting balance of 380 gold and 300 gems.
 */
namespace Vornikade.Tests;

public class AdTests : OnlineGame
{
    /// <summary>
    /// A watched ad adds 15 gems to the starting 300; a skipped one adds none.
    /// </summary>
    [Theory]
    [InlineData(false, 315)]
    [InlineData(true, 300)]
    public void TheLobbyAdPaysAndTellsTheServerOnlyWhenWatchedToTheEnd(bool skipped, int gems)
    {
        Driver game = Device().StartLobby(user => user.getExp = 1).Visit("FreeGems", "WatchAd");
        if (skipped)
        {
            game.Tap("SkipAd");
        }

        game.Wait(4);
        Assert.True(game.CanTap("Battle"));
        Assert.Equal($"{gems}", Server.Account["Gems"]);
        tqSnsLogin.Instance.Choose(tqSnsLogin.Declined);
        // The balance is read once more after a new boot, which would reveal a reward that was
        // never stored or one that is paid again at the start.
        Assert.Equal(gems, Boot(game).Profile.GetGems);
    }

    [Fact]
    public void TheExtraTimeAdPaysGoldAndTheBattleGoesOn()
    {
        Driver game = Offline().StartBattle().AiOff();
        game.Until(nameof(AdsWindow), limit: 181);
        game.Wait(0.5f);
        game.Tap("WatchAd");
        game.Wait(3.5f);

        Assert.Contains("1:11", game.Texts);
        // The reward is 50 gold on top of 380. The battle must be running again, with its ad
        // marked as watched.
        Assert.Equal((430, false, true), (game.Profile.getMoney, game.Battle.isPause, game.Battle.isAdsWatch));
    }

    [Fact]
    public void TheRaidAdHealsTheTowerAndPaysGems()
    {
        Driver game = Offline().StartBattle(eBattleMode.eMode_Raid).AiOff();
        // With the red camps at 100, the text 1100 checked at the end shows that one tower
        // received the whole 1000, while the team's sum rises by the same 1000.
        game.Actors.OfType<Camp>().Where(camp => camp.getTeamType == eTeamType.eRedTeam).ToList().ForEach(camp => camp.Hp = 100);
        int before = game.Battle.GetTeamCampHP(true);
        game.Until(nameof(AdsWindow));
        game.Wait(0.5f);
        game.Tap("WatchAd");
        game.Wait(3.5f);

        Assert.Equal((before + 1000, 308, 8, false),
            (game.Battle.GetTeamCampHP(true), game.Profile.GetGems, game.Profile.mRewarGems, game.Battle.isPause));
        Assert.Contains("1100", game.Texts);
    }

    /// <summary>
    /// Only a finished video pays, 50 gold and 15 gems, but the way to the lobby must open after a
    /// skip or a failure too, or the player would be stuck in a battle that is over.
    /// </summary>
    [Theory]
    [InlineData(AdResult.Finished, 430, 315)]
    [InlineData(AdResult.Skipped, 380, 300)]
    [InlineData(AdResult.Failed, 380, 300)]
    public void TheEndOfBattleAdLeadsToTheLobbyHoweverItEnds(AdResult result, int gold, int gems)
    {
        var ads = new ScriptedAds();
        Driver game = Offline(ads).StartBattle().AiOff();
        LobbyUi.Take<AdsWindow>(nameof(AdsWindow))!.InitAdsWindow_InBattleEnd(Scene.Find("Canvas")!,
            eAdsRewardType.eAdsRewardType_EndGame);
        game.Wait(0.5f);
        game.Tap("WatchAd");
        ads.Ended!(result);
        game.Until("LobyScene");

        Assert.Equal((gold, gems), (game.Profile.getMoney, game.Profile.GetGems));
    }

    [Fact]
    public void AVideoThatOutlastsItsOfferStillPaysALittle()
    {
        var ads = new ScriptedAds();
        // The video is still unanswered when the battle begins. Its late finish pays 10 gems
        // instead of the 15 that the open offer gives.
        Driver game = Offline(ads).StartLobby().Visit("FreeGems", "WatchAd").EnterBattle();
        ads.Ended!(AdResult.Finished);

        Assert.Equal(310, game.Profile.GetGems);
    }

    // The offer is closed while its video still plays, so that the video's result comes after its battle is gone.
    [Theory]
    [InlineData(AdResult.Skipped, false)]
    [InlineData(AdResult.Failed, false)]
    [InlineData(AdResult.Skipped, true)]
    [InlineData(AdResult.Failed, true)]
    public void AResultThatOutlastsTheEndOfBattleOfferLeavesTheNextSceneAlone(AdResult result, bool inNextBattle)
    {
        var ads = new ScriptedAds();
        Driver game = Offline(ads).StartLobby();
        game.Tap("Battle");
        // The pattern also copes with the time before the battle's scene exists, when Existing is
        // null.
        game.Until(() => gmain.Existing is { isGameStart: true } && game.CanTap("Card0"), what: "the first battle");
        game.AiOff();
        LobbyUi.Take<AdsWindow>(nameof(AdsWindow))!.InitAdsWindow_InBattleEnd(Scene.Find("Canvas")!,
            eAdsRewardType.eAdsRewardType_EndGame);
        game.Wait(0.5f);
        game.Tap("WatchAd");
        game.Tap("AdsWindow/Close");
        game.UntilLobby();
        if (inNextBattle)
        {
            game.Tap("Battle");
            game.Until(() => gmain.Existing is { isGameStart: true } && game.CanTap("Card0"), what: "the second battle");
            game.Wait(2);
        }

        // The scene's component is kept from before the late result. If that result loaded another
        // scene, even one of the same kind, this component would no longer be alive.
        Component scene = inNextBattle ? game.Battle : LobyMain.Existing!;
        (long gold, long gems) = (game.Profile.getMoney, game.Profile.GetGems);
        ads.Ended!(result);
        // Three seconds give a wrongly started scene change time to show itself before the checks.
        game.Wait(3);

        Assert.True(scene.IsAlive());
        Assert.False(tqLoadingScene.Inst!.Node.IsActive);
        Assert.Equal(inNextBattle, gmain.Existing is { IsInPlay: true });
        Assert.Equal((gold, gems), (game.Profile.getMoney, game.Profile.GetGems));
    }

    // The gallery shows the battle's offers in the lobby; answering one there must not start a battle.
    [Theory]
    [InlineData(eAdsRewardType.eAdsRewardType_AddExtrTime, null, 380)]
    [InlineData(eAdsRewardType.eAdsRewardType_AddExtrTime, AdResult.Finished, 430)]
    [InlineData(eAdsRewardType.eAdsRewardType_AddExtrTime, AdResult.Skipped, 380)]
    [InlineData(eAdsRewardType.eAdsRewardType_BonusHP, AdResult.Finished, 380)]
    public void ABattleOfferAnsweredOutsideABattleMakesNoBattle(eAdsRewardType type, AdResult? result, int gold)
    {
        var ads = new ScriptedAds();
        Driver game = Offline(ads).StartLobby();
        LobyMain lobby = LobyMain.Existing!;
        AdsWindow offer = LobbyUi.Take<AdsWindow>(nameof(AdsWindow))!;
        offer.InitAdsWindow(Scene.Find(LobbyUi.BattlePage)!, type, inLobby: false);
        game.Wait(0.5f);
        if (result is { } ended)
        {
            game.Tap("WatchAd");
            ads.Ended!(ended);
        }
        else
        {
            game.Tap("AdsWindow/Close");
        }

        game.Wait(1);

        // Existing is read because it may be null, which is the very thing to prove here:
        // answering the offer has brought no battle into being.
        Assert.Null(gmain.Existing);
        Assert.False(tqLoadingScene.Inst!.Node.IsActive);
        Assert.True(lobby.IsAlive());
        Assert.False(offer.Node.IsActive);
        Assert.Equal(gold, game.Profile.getMoney);
    }

    /// <summary>
    /// Builds a device whose setting lookup answers null for any name. Without an argument the
    /// platform keeps the ads it already has.
    /// </summary>
    private Driver Offline(IAds? ads = null) =>
        Device(setting: _ => null, arrange: platform => platform.Ads = ads ?? platform.Ads);

    private sealed class ScriptedAds : IAds
    {
        public Action<AdResult>? Ended { get; private set; }

        public bool IsReady(string? placement) => true;

        /// <summary>
        /// Keeps the callback without calling it, so the video counts as playing until the test
        /// calls Ended. A second Show would replace the first callback.
        /// </summary>
        public void Show(string placement, Action<AdResult>? ended) => Ended = ended;
    }
}
