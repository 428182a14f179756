/*
 * Shows the quest window in several states, then the ladder, then the ad offers in the lobby and
 * in battle. One game runs through it all, and the quest and challenge managers are changed
 * directly between visits. Each window is closed before the next opens, and the battle comes last
 * because it leaves the lobby.
 */
namespace Vornikade.Playtest;

/// <summary>The quests, the ladder and the ad offers.</summary>
public sealed class QuestTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartLobby();
        game.Visit("Quests").Wait(2);
        gallery.Shot(game, "quests-new");
        game.Visit("TqQuestWindow/Close");
        tqQusetMgr.Instance.AddQuestPoints(60);
        // Takes the first row of each quest type, so every type is seen once, in groups no larger
        // than the window's list may hold.
        foreach (QuestInfoData[] rows in GameDataMgr.Instance.mQuestInfo.dataArray.DistinctBy(row => row.Questtype)
            .Chunk(tqQusetMgr.MostQuests))
        {
            ShowQuests(gallery, game, rows);
        }

        tqQusetMgr.Instance.getQuestList.Clear();
        game.Visit("Quests").Wait(2);
        gallery.Shot(game, "quests-none");
        game.Visit("TqQuestWindow/Close");

        tqChallengeMgr ladder = tqChallengeMgr.Instance;
        ladder.ChallegeId = 5;
        ladder.SetChallengeRewadState_Get(2);
        gallery.Shot(game.Visit("Ladder"), "ladder");
        gallery.Shot(game.Visit("ChallengeWindow/Info"), "ladder-info");
        game.Visit("CenterOk", "ChallengeWindow/Close");
        gallery.Shot(game.Visit("FreeGems"), "ad-lobby");
        ShowBattleOffers(gallery, game.EnterBattle());
    }

    private static void ShowQuests(Gallery gallery, Driver game, QuestInfoData[] rows)
    {
        // This is the manager's own list, so clearing and filling it changes what the window shows
        // on its next visit.
        List<tqQuest> quests = tqQusetMgr.Instance.getQuestList;
        quests.Clear();
        foreach (QuestInfoData row in rows)
        {
            // The count is read before the quest is added, so progress shrinks down the list: with
            // a target of 12, the first three would stand at 12, 6 and 4.
            quests.Add(new tqQuest { m_lValue = row.Neyong[0] / (quests.Count + 1) });
            quests[^1].SetQuestinfo(row);
        }

        game.Visit("Quests").Wait(2);
        gallery.Shot(game, $"quests-from-{rows[0].Id}");
        game.Visit("TqQuestWindow/Close");
    }

    private static void ShowBattleOffers(Gallery gallery, Driver game)
    {
        (AdsWindow offer, Node canvas) = (LobbyUi.Take<AdsWindow>(nameof(AdsWindow))!, Scene.Find("Canvas")!);
        // The same window is set up again for each offer, so each picture must be taken before the
        // next call.
        offer.InitAdsWindow(canvas, eAdsRewardType.eAdsRewardType_AddExtrTime, inLobby: false);
        game.Wait(1);
        gallery.Shot(game, "ad-extra-time");
        offer.InitAdsWindow(canvas, eAdsRewardType.eAdsRewardType_BonusHP, inLobby: false);
        gallery.Shot(game, "ad-raid");
        offer.InitAdsWindow_InBattleEnd(canvas, eAdsRewardType.eAdsRewardType_EndGame);
        gallery.Shot(game, "ad-end-of-battle");
    }
}
