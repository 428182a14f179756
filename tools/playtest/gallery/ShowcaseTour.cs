/*
 * Stages two separate games and photographs them. The lobby game starts from a profile that
 * Veteran fills in, and yields two shots, the second after switching to the cards tab. The battle
 * game places its fighters by hand after AiOff, so timing decides what the last shot catches.
 */
namespace Vornikade.Playtest;

/// <summary>The three pictures of the README.</summary>
public sealed class ShowcaseTour : ITour
{
    private static readonly (bool Red, string Key, float X, float Z)[] Fighters =
    [
        (true, "AilenMonster", 5, 24), (true, "Archer", 5, 18), (true, "Sorcerer", 11, 17), (true, "KingKong", 20, 22),
        (true, "BabyDragon", 21, 17), (true, "WolfRider", 14, 19),
        (false, "Godzilla", 20, 31), (false, "SpearMan", 5, 31), (false, "Angel", 8, 35), (false, "Goblin", 13, 32),
        (false, "Hydra", 13, 36), (false, "Umbrella", 17, 37),
    ];

    public void Walk(Gallery gallery)
    {
        Lobby(gallery);
        Battle(gallery);
    }

    private static void Veteran(TqUser user)
    {
        (user.getLev, user.getMoney, user.GetGems, user.getTrophy) = (6, 12_450, 860, 1_240);
        // ToList fixes the 22 entries before the loop, so Give may change the profile's lists
        // meanwhile. The last argument runs from 1 to 5: card ID 13 gives 13 % 5 + 1 = 4.
        foreach (NotFindCardInfo entry in user.getNotFindCardList.Take(22).ToList())
        {
            Driver.Give(user, GameDataMgr.Instance.GetActorsData(entry.cardID)!.Namekey, entry.cardID % 5 + 1);
        }

        foreach ((int i, var card) in user.getHaveCardList.Take(8).Index())
        {
            card.mnLev += 1 + i % 3;
            // Multiplication and remainder come before the sum, so the eight cards get 3, 10, 6,
            // 13, 9, 5, 12 and 8, all different.
            card.mnCount = 3 + i * 7 % 11;
        }
    }

    private static void Lobby(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartLobby(Veteran);
        game.Wait(1);
        game.Visit("Hydra", "Use");
        game.GiveChest(0, eBoxKind.eBox_Gold, eBoxState.eBoxState_Open);
        game.GiveChest(1, eBoxKind.eBox_Magic);
        game.GiveChest(2, eBoxKind.eBox_Sliver);
        game.GiveChest(3, eBoxKind.eBox_Legend);
        game.Wait(1);
        gallery.Shot(game, "showcase-lobby");
        gallery.Shot(game.Visit("CardsTab"), "showcase-cards");
    }

    private static void Battle(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartBattle();
        game.AiOff();
        game.Wait(4);
        foreach ((bool red, string key, float x, float z) in Fighters)
        {
            game.Spawn(red, key, 3, x, z);
        }

        // The units from Fighters get 2.8 seconds in all before the shot, the three spawned next
        // only 1.2.
        game.Wait(1.6f);
        game.Spawn(red: true, "FireDragon", 3, 13, 33);
        game.Spawn(red: false, "Cannon", 3, 10, 39);
        game.Spawn(red: true, "Mortar", 3, 13, 12);
        game.Wait(1.2f);
        gallery.Shot(game, "showcase-battle");
    }
}
