/*
 * Sets two mirrored armies against each other and photographs them marching and then fighting. A
 * second, separate battle shows the middle tower in blue hands with red units near it.
 */
namespace Vornikade.Playtest;

/// <summary>A crowded battle, in which one should still be able to tell who is who and whose.</summary>
public sealed class CrowdTour : ITour
{
    private const int PerRank = 6;

    private static readonly string[] Army =
    [
        "Skeleton", "KingKong", "Goblin", "Ninja", "Godzilla", "Alien",
        "Dwarf", "WolfRider", "Bees", "Umbrella", "SpearMan", "AilenMonster",
        "Archer", "Necromancer", "Sorcerer", "BabyDragon", "Predator", "Tank",
    ];

    public void Walk(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartBattle();
        foreach ((int i, string key) in Army.Index())
        {
            (float x, float back) = (3 + i % PerRank * 4, 5 + i / PerRank * 4);
            // Both armies mirror each other through the point (13, 25). For i = 7, x is 7 and back
            // is 9, so red stands at (7, 16) and blue at (19, 34).
            game.Spawn(red: true, key, 1, x, 25 - back);
            game.Spawn(red: false, key, 1, 26 - x, 25 + back);
        }

        game.Wait(1.5f);
        gallery.Shot(game, "crowd-marching");
        game.Wait(2.5f);
        gallery.Shot(game, "crowd-fighting");
        BlueMiddleTower(gallery);
    }

    private static void BlueMiddleTower(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartBattle();
        game.AiOff();
        NpcMiddleCamp camp = game.Battle.mmiddleCamp!;
        camp.SetEffectColor(false);
        camp.ClickedNaturalCamp_AI(1);
        // The red units come only once the tower stands, so the picture cannot catch it half
        // built.
        game.Until(() => camp.IsBuild);
        game.Spawn(red: true, "AilenMonster", 1, 12, 17);
        game.Spawn(red: true, "Hydra", 1, 16, 18);
        game.Wait(3);
        gallery.Shot(game, "middle-tower-blue");
    }
}
