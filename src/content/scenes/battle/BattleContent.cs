/*
 * Enters the battle scene, its templates and its sprites in the catalog under the keys by which
 * they are loaded. Register mostly hands over builder methods of other classes; the sprites are
 * composed here from drawn ones.
 */
namespace Vornikade.Content;

/// <summary>Files the battle's scene, and the templates and data that only a battle uses.</summary>
public static class BattleContent
{
    // Who cheers for a winning streak.
    private static readonly string[] Cheerleaders = ["KingKong", "Ninja", "Angel", "WolfRider", "Umbrella", "Archer", "Goblin"];

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(gmain.SceneName, Battlefield.Build);
        catalog.Add(tqTileMgr.AiZonesAsset, PlacementZones.OpponentTiles);
        catalog.AddTemplate("Tile/TileGo", GroundMarks.Tile);
        catalog.AddTemplate("prepabs/SpellGuid_pf", GroundMarks.CastGuide);
        catalog.AddTemplate("prepabs/UI/TimeClock_pf", BattleHud.DeployDial);
        catalog.AddTemplate("UI/UIAni/NameCard", ResultScreen.EndBanner);
        catalog.AddTemplate("prepabs/UI/ResultCrownRed", () => ResultScreen.CountedCrown(Side.Red));
        catalog.AddTemplate("prepabs/UI/ResultCrownBlue", () => ResultScreen.CountedCrown(Side.Blue));
        catalog.AddTemplate("prepabs/UI/" + Rock_Paper_Sisor_Window.Key, SpecialForcePopups.RockPaperScissors);
        catalog.Add<Sprite>("UI/UICantOpenBox", () => new LayeredSprite(Drawn("ChestSilver").Grey(), Drawn("chest_barred")));
        PlacementZones.RegisterOverlays(catalog);
        foreach ((int number, string cardKey) in Cheerleaders.Index())
        {
            // The position in the array becomes the number in the key, so "UI/tqTK_0" is KingKong
            // and "UI/tqTK_6" is Goblin. Reordering the names changes which card a number shows.
            catalog.Add($"UI/tqTK_{number}", () => Drawn("card_" + cardKey));
        }

        // Called only from the delegates above, so a sprite is looked up when one of them runs.
        Sprite Drawn(string name) => catalog.Load<Sprite>(SpriteLibrary.Folder + name)!;
    }
}
