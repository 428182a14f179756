using static Vornikade.Content.Joint;
using static Vornikade.Content.Pose;

namespace Vornikade.Content;

/// <summary>Every card's picture, in colour and in grey: its figure before a backdrop, or for a spell a drawing.</summary>
public static class CardPictures
{
    public const int Width = 110;
    public const int Height = 132;

    private const int Rays = 10;

    private const uint Sky = 0x4DB8F5, Sea = 0x22B8B0, Meadow = 0x6CCB4E, Sun = 0xFFC23A;
    private const uint Night = 0x4148B8, Plum = 0x9558DC, Rose = 0xF283B8, Pine = 0x2C9468;

    private static readonly string[] Spells = ["Arrows", "FireBall", "FireDragon", "Freeze", "Poison", "Zap"];

    private static readonly Pose LookUp = Turn(Torso, -18);
    private static readonly Pose SpreadWings = LookUp + Turn(WingR, -70, 0, 14) + Turn(WingL, -70, 0, -14);

    private static readonly Sitting[] Sittings =
    [
        new("Skeleton", Meadow) { Count = 3, Zoom = 1.15f, Pose = LookUp },
        new("SkeletonArmy", Sea) { Count = 7, Zoom = 1, Focus = new(0.5f, 0.48f), Pose = LookUp },
        new("Goblin", Sun) { Count = 3, Zoom = 1.3f, Focus = new(0.48f, 0.48f) },
        new("SpearGoblins", Plum) { Count = 3, Zoom = 1.2f, Focus = new(0.52f, 0.46f) },
        new("Alien", Meadow) { Zoom = 1, Tilt = 4, Focus = new(0.5f) },
        new("Zombie", Sky) { Zoom = 1.25f, Focus = new(0.46f, 0.62f) },
        new("Dwarf", Sea) { Zoom = 1.08f, Turn = 30, Pose = Turn(Weapon, -16, 20, 20) },
        new("AilenMonster", Sun) { Turn = 22, Tilt = 12, Zoom = 1.08f, Focus = new(0.52f, 0.48f) },
        new("Archer", Pine) { Count = 2, Zoom = 1.05f, Focus = new(0.56f, 0.54f) },
        new("Elf", Meadow) { Turn = 32 },
        new("Ghoul", Night) { Zoom = 1.15f, Turn = 14, Tilt = 4 },
        new("Ninja", Plum) { Zoom = 1.15f, Focus = new(0.52f, 0.58f), Pose = Turn(Cape, 30, -30) },
        new("WolfRider", Sky) { Turn = -36, Zoom = 1.1f, Focus = new(0.46f, 0.5f) },
        new("Umbrella", Sea) { Focus = new(0.56f, 0.56f) },
        new("SpearMan", Sun) { Zoom = 1.12f, Turn = 34, Focus = new(0.5f, 0.58f) },
        new("Predator", Night) { Zoom = 1, Tilt = 6, Pose = Turn(ArmR, -60) },
        new("NightWitch", Night) { Turn = 12, Zoom = 1.12f, Focus = new(0.48f, 0.54f) },
        new("Bats", Sea) { Count = 3, Turn = 10, Zoom = 1.15f, Pose = SpreadWings },
        new("Bats_s", Rose) { Turn = 10, Zoom = 1.2f, Pose = SpreadWings },
        new("Bee", Meadow) { Zoom = 0.95f, Turn = 36, Pose = Wings(35) + LookUp },
        new("Bees", Sky) { Count = 3, Pose = Wings(35) + LookUp },
        new("Necromancer", Sun) { Zoom = 1.15f, Turn = 16, Tilt = 2 },
        new("Sorcerer", Sea) { Zoom = 1.1f },
        new("Angel", Night) { Zoom = 1.05f, Turn = 10, Pose = Turn(ArmR, -30) + Turn(Weapon, 36, 0, 14) },
        new("Tank", Sky) { Turn = 38, Zoom = 1, Pose = Move(Lid, y: 26) + Turn(Lid, roll: 14) },
        new("Godzilla", Plum) { Zoom = 1.1f, Turn = 18, Pose = Turn(Lid, -14) + Turn(Head, 14) },
        new("KingKong", Sky) { Zoom = 1.15f, Turn = 14, Focus = new(0.5f, 0.66f), Pose = BothArms(-12, -22) },
        new("BabyDragon", Sea) { Zoom = 1.12f, Pose = Wings(25) + LookUp },
        new("FireSpirit", Night) { Count = 3, Zoom = 1, Focus = new(0.5f) },
        new("IceSprit", Sky) { Zoom = 0.95f },
        new("Marksman", Sky) { Turn = 42, Zoom = 1.45f, Focus = new(0.46f, 0.68f), Pose = Turn(Weapon, -24, -16) },
        new("Rocketeer", Night) { Zoom = 1.1f, Focus = new(0.5f) },
        new("Hydra", Sea) { Zoom = 1.2f, Turn = 12, Focus = new(0.5f, 0.6f), Pose = BothArms(roll: 10) + Turn(Head, 16) },
        new("Cannon", Meadow) { Turn = 55, Tilt = 20, Zoom = 0.92f, Pose = Turn(Barrel, -18) },
        new("Mortar", Sky) { Turn = 115, Tilt = 20, Zoom = 0.95f },
        new("InfernoTower", Plum) { Zoom = 1, Focus = new(0.5f, 0.56f) },
        new("ElixirCollector", Night) { Zoom = 0.9f, Tilt = 22, Pose = Turn(Head, -20) },
        new("GhoulGrave", Plum) { Tilt = 34, Zoom = 1.1f, Pose = Turn(Lid, -80) },
    ];

    public static IEnumerable<string> Keys => Sittings.Select(sitting => sitting.Key).Concat(Spells);

    public static string NameOf(string key) => "card_" + key;

    public static void Register(Catalog catalog)
    {
        foreach (Sitting sitting in Sittings)
        {
            string path = SpriteLibrary.Folder + NameOf(sitting.Key);
            catalog.Add<Sprite>(path, () => new LayeredSprite(Backdrop(sitting.Backdrop), sitting.Take()));
        }

        foreach (string name in Keys.Select(NameOf))
        {
            catalog.Add($"{SpriteLibrary.Folder}bw_{name}", () => catalog.Load<Sprite>(SpriteLibrary.Folder + name)!.Grey());
        }
    }

    private static SvgSprite Backdrop(uint rgb)
    {
        string rays = string.Concat(Enumerable.Range(0, Rays).Select(i =>
            $"""<path d="M0 0 -16 -110H16Z" transform="translate(55 58) rotate({i * 360 / Rays})"/>"""));
        return new SvgSprite(
            $"""
            <radialGradient id="light" cx=".5" cy=".44" r=".75">
              <stop offset="0" stop-color="#FFF" stop-opacity=".7"/><stop offset=".6" stop-color="#FFF" stop-opacity="0"/>
            </radialGradient>
            <linearGradient id="dusk" x2="0" y2="1">
              <stop offset=".55" stop-color="#1B1630" stop-opacity="0"/><stop offset="1" stop-color="#1B1630" stop-opacity=".4"/>
            </linearGradient>
            <rect width="110" height="132" fill="#{rgb:X6}"/><g fill="#FFF" opacity=".13">{rays}</g>
            <rect width="110" height="132" fill="url(#light)"/><rect width="110" height="132" fill="url(#dusk)"/>
            """,
            Width,
            Height);
    }
}
