/*
 * Photographs effects and weapons on sheets seen through the battle's own camera. Walk picks the
 * effect templates from the catalog by their paths, and Sheet prepares a game with a camera and a
 * canvas for captions, lets a fill method populate it, and takes the picture. PlayEffects gives
 * each effect a row and each age a column, and FlyWeapons launches all weapons together. Both
 * advance the game's clock themselves, so the picture must follow at once.
 */
namespace Vornikade.Playtest;

/// <summary>Contact sheets at play size: every effect early, midway and late, and every weapon in flight.</summary>
public sealed class EffectTour : ITour
{
    private const float SheetDepth = 58;
    private const float NearestRow = -4;
    private const float FlightSpeed = 18;
    private const float FlightSeconds = 0.45f;

    private static readonly string[] Weapons =
    [
        "gun_bullet_pf", "ArrowArcher", "ArrowElf", "Goblin_Spear", "TankCannonBall", "Mortar_bullet", "NecromancerAttackBall",
        "BabyDragonFire", "fx_FireBall_pf", "hr_Effect23", "tqSorcerBlackBall", "tqCurveBullet", "Predator_Att", "Gozilla_Att",
    ];

    /// <summary>The sizes at which the game plays these; all others play at 1.</summary>
    private static readonly Dictionary<string, float> Sizes = new() { ["CFX2_Blood_"] = 3.5f, ["CFX2_RockHit"] = 1.7f };

    public void Walk(Gallery gallery)
    {
        string[] templates = [.. GameContent.Catalog.PathsOf<Template>()];
        string[] effects = [.. templates.Where(path => path.Contains("/Effects/") || path.EndsWith("/eff_bomb"))];
        // Templates ending in _copy are skipped, and six effects go on a page, one to a row.
        foreach ((int page, string[] some) in effects.Where(path => !path.EndsWith("_copy")).Chunk(6).Index())
        {
            Sheet(gallery, $"effects-{page + 1}", game => PlayEffects(game, some, [0.55f, 0.25f, 0.075f]));
        }

        string[] spells = [.. templates.Where(path => path.Contains("/Spell/fx_"))];
        Sheet(gallery, "effects-spells-start", game => PlayEffects(game, spells, [0.7f, 0.3f, 0.1f]));
        Sheet(gallery, "effects-spells-later", game => PlayEffects(game, spells, [2, 1.65f, 1.2f]));
        Sheet(gallery, "effects-weapons", FlyWeapons);
    }

    private static void Sheet(Gallery gallery, string name, Action<Driver> fill)
    {
        using Driver game = gallery.NewGame();
        // The camera and the captions' node must exist before fill runs, since Caption looks both
        // of them up in the scene.
        Scene.Spawn(BattleCamera.Build()).Require<Camera>().Background = Color.Hex(0x8CCB5E);
        Scene.Spawn(new Node("Captions").With(new Canvas()));
        fill(game);
        gallery.Shot(game, name);
    }

    // The oldest column is started first, so that all three stand at their ages together.
    private static void PlayEffects(Driver game, string[] paths, float[] ages)
    {
        const float ColumnSpacing = 10.2f;
        // The ages must fall from left to right in the array, because each column waits only for
        // its lead over the next.
        foreach ((int column, float age) in ages.Index())
        {
            foreach ((int row, string path) in paths.Index())
            {
                Template template = Assets.Load<Template>(path)!;
                var place = new Vector3(Battlefield.Width / 2 + (1 - column) * ColumnSpacing, 0.5f, RowDepth(row, paths.Length));
                template.Instantiate(place, Quaternion.Identity).Scaled(Sizes.GetValueOrDefault(template.Name, 1));
                // One caption serves the whole row, so only the middle column writes it.
                if (column == 1)
                {
                    Caption(template.Name, place - Vector3.UnitZ * SheetDepth / paths.Length * 0.45f);
                }
            }

            // Ages 0.55, 0.25 and 0.075 give waits of 0.3, 0.175 and 0.075, which add up to the
            // right age for each column. The last has no successor, so 0 is subtracted.
            game.Wait(age - ages.ElementAtOrDefault(column + 1));
        }
    }

    private static void FlyWeapons(Driver game)
    {
        foreach ((int i, string weapon) in Weapons.Index())
        {
            var from = new Vector3(i % 2 * 14, 1.5f, RowDepth(i / 2, Weapons.Length / 2));
            // A flight covers 18 * 0.45 = 8.1 units; Gozilla_Att stays where it starts.
            float distance = weapon == "Gozilla_Att" ? 0 : FlightSpeed * FlightSeconds;
            Node shot = Scene.Spawn(new Node(weapon).At(from).Turned(yaw: 90).With(WeaponLooks.Of(weapon)));
            shot.Add(new PathTween { Points = [from, from + Vector3.UnitX * distance], Duration = FlightSeconds });
            Caption(weapon, from + new Vector3(5, 0, -3));
        }

        game.Wait(FlightSeconds);
    }

    /// <summary>
    /// Returns the middle of a row's band, the first row being the farthest. With 6 rows, row 0
    /// lies at about 49.2 and row 5 at about 0.8.
    /// </summary>
    private static float RowDepth(int row, int rows) => NearestRow + SheetDepth * (rows - row - 0.5f) / rows;

    private static void Caption(string text, Vector3 place)
    {
        Vector2 at = Camera.Main!.WorldToCanvas(place);
        Scene.Find("Captions")!.Text(text, 18, 280).At(at.X, at.Y);
    }
}
