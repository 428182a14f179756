/*
 * Visits the lobby's screens, from loading to a level-up, and photographs each. Every section
 * called by Walk starts its own game, so a profile prepared for one does not have to suit another.
 * Collector prepares the richer profile that several sections share. Within a section the visits
 * form one path: a popup is closed before the next button is reached, and short waits catch an
 * animation midway.
 */
namespace Vornikade.Playtest;

/// <summary>The loading screen, the lobby's pages, and the windows of cards, upgrades and options.</summary>
public sealed class LobbyTour : ITour
{
    public void Walk(Gallery gallery)
    {
        Boot(gallery);
        BattlePage(gallery);
        Messages(gallery);
        Options(gallery);
        Cards(gallery);
        Upgrade(gallery);
    }

    private static void Collector(TqUser user)
    {
        (user.getLev, user.getMoney, user.getTrophy) = (3, 12_450, 240);
        // ToList copies the entries before the loop, so Give can change the user's cards without
        // disturbing the walk. The remainder by 4 varies the last argument from 0 to 3.
        foreach (NotFindCardInfo entry in user.getNotFindCardList.Take(7).ToList())
        {
            Driver.Give(user, GameDataMgr.Instance.GetActorsData(entry.cardID)!.Namekey, entry.cardID % 4);
        }

        Driver.Give(user, "KingKong", 40);
        // The indexes rely on the user having at least six cards by now, so these lines must
        // follow the gifts.
        user.getHaveCardList[0].mnCount = 14;
        user.getHaveCardList[5].mnLev = CardLook.TopLevel;
    }

    /// <summary>
    /// The tutorial is set to its end before the start, so that the boot leads to the lobby.
    /// </summary>
    private static void Boot(Gallery gallery)
    {
        using Driver game = gallery.NewGame().Set("tutorial", (int)eTutorialType.eTutorial_End).Start();
        game.Wait(2.2f);
        gallery.Shot(game, "lobby-loading");
        game.UntilLobby().Type("Hazel");
        gallery.Shot(game, "lobby-naming");
    }

    private static void BattlePage(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartLobby(Collector);
        game.Wait(1);
        gallery.Shot(game.Visit("Rocketeer"), "lobby-special-force");
        game.Visit("Use");
        // Starts the flying gold directly, without earning any; 0.9 seconds catches it on its way,
        // and the longer wait lets it finish before the page is photographed.
        Scene.Find<TopPanelWindow>()!.GoldEff();
        game.Wait(0.9f);
        gallery.Shot(game, "lobby-gold-flying");
        game.Wait(3);
        gallery.Shot(game, "lobby-battle-page");
        foreach (string topic in (string[])["SpecialForce", "Challenge", "Raid"])
        {
            gallery.Shot(game.Visit(topic + "Info"), $"lobby-info-{topic.ToLowerInvariant()}");
            game.Visit("Close");
        }

        // The popup about gems has to be answered with Ok before the title tab can be visited.
        gallery.Shot(game.Set("gems", 4).Visit("Battle"), "lobby-no-gems");
        gallery.Shot(game.Visit("Ok", "TitleTab"), "lobby-title-page");
        game.PressKey(Key.Escape);
        game.Wait(0.5f);
        gallery.Shot(game, "lobby-quit");
    }

    private static void Messages(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartLobby(user => user.getLogInCnt = 3);
        game.Wait(2);
        gallery.Shot(game, "lobby-review");
        // The length of the array is one past its last index, so no opponent is left and the raid
        // button reports the season over.
        tqChallengeMgr.Instance.ChallegeId = GameDataMgr.Instance.mAiDeckInfo.dataArray.Length;
        gallery.Shot(game.Visit("Cancel", "Raid"), "lobby-season-over");
        game.Visit("CenterOk");
        // This comes last because nothing here closes the loading cover again.
        UIPopupMgr.Instance.OpenLoading();
        game.Frame();
        gallery.Shot(game, "lobby-busy");
    }

    private static void Options(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartLobby();
        gallery.Shot(game.Visit("Options"), "lobby-options");
        foreach (string window in (string[])["Language", "Privacy", "Terms"])
        {
            gallery.Shot(game.Visit(window), $"lobby-{window.ToLowerInvariant()}");
            game.Visit("Close");
        }
    }

    private static void Cards(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartLobby(Collector);
        gallery.Shot(game.Visit("CardsTab", "Slot0"), "lobby-cards");
        gallery.Shot(game.Visit(nameof(CardCollectionWindow) + "/Card"), "lobby-card-menu");
        gallery.Shot(game.Visit("Use"), "lobby-card-waiting");
        // The card is held between Press and Release so that the picture shows it in mid-drag;
        // only then does the wheel scroll the page.
        game.Press(new Vector2(0, -290));
        game.SlideTo(new Vector2(110, 20));
        gallery.Shot(game, "lobby-card-dragged");
        game.Release();
        game.World.Input.TurnWheel(-12);
        game.Wait(1);
        gallery.Shot(game, "lobby-cards-to-find");
        gallery.Shot(game.Visit(nameof(NotFindCard)), "lobby-card-not-found");
        game.Visit("Close").World.Input.TurnWheel(30);
        game.Wait(1);
        gallery.Shot(game.Visit("Deck2", "BattleTab", "Battle"), "lobby-deck-warning");
    }

    private static void Upgrade(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartLobby(user =>
        {
            // Collector must run first: it sets the level that the experience below is read for,
            // and it sets a smaller sum of money that is replaced here.
            Collector(user);
            user.AddCard_Current_BattleDeck("KingKong", 0);
            user.getMoney = 99_000;
            // Stands one point short of the level's threshold, so the experience from a single
            // upgrade is enough to level up.
            user.getExp = GameDataMgr.Instance.GetPublicUserInfoData(user.getLev)!.EXP - 1;
        });
        gallery.Shot(game.Visit("CardsTab", "Slot0", "Upgrade"), "lobby-card-details");
        game.Visit("Upgrade").Wait(0.3f);
        gallery.Shot(game, "lobby-upgrade-counting");
        game.Wait(3);
        gallery.Shot(game, "lobby-upgrade-done");
        game.Visit("UpgradeShow").Until(nameof(goUserUpgrade));
        game.Wait(2);
        gallery.Shot(game, "lobby-level-up");
    }
}
