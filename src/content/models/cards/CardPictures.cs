namespace Vornikade.Content;

/// <summary>The picture of every card, in colour and in grey: its own figure before a backdrop, or for a spell a drawing.</summary>
public static class CardPictures
{
    public const int Width = 110;
    public const int Height = 132;

    private const int Rays = 10;

    private const uint Sky = 0x4DB8F5, Sea = 0x22B8B0, Meadow = 0x6CCB4E, Sun = 0xFFC23A;
    private const uint Night = 0x4148B8, Plum = 0x9558DC, Rose = 0xF283B8, Pine = 0x2C9468;

    private static readonly string[] Spells = ["Arrows", "FireBall", "FireDragon", "Freeze", "Poison", "Zap"];

    private static readonly Sitting[] Sittings =
    [
        new("Skeleton", Meadow) { Count = 3 },
        new("SkeletonArmy", Sea) { Count = 7 },
        new("Goblin", Sun) { Count = 3 },
        new("SpearGoblins", Plum) { Count = 3 },
        new("Alien", Meadow),
        new("Zombie", Sky),
        new("Dwarf", Sea),
        new("AilenMonster", Sun),
        new("Archer", Pine) { Count = 2 },
        new("Elf", Meadow),
        new("Ghoul", Night),
        new("Ninja", Plum),
        new("WolfRider", Sky),
        new("Umbrella", Sea),
        new("SpearMan", Sun),
        new("Predator", Night),
        new("NightWitch", Night),
        new("Bats", Sea) { Count = 3 },
        new("Bats_s", Rose),
        new("Bee", Meadow),
        new("Bees", Sky) { Count = 3 },
        new("Necromancer", Pine),
        new("Sorcerer", Sea),
        new("Angel", Night),
        new("Tank", Sky),
        new("Godzilla", Plum),
        new("KingKong", Sun),
        new("BabyDragon", Sea),
        new("FireSpirit", Night) { Count = 3 },
        new("IceSprit", Sky),
        new("Marksman", Sky),
        new("Rocketeer", Night),
        new("Hydra", Pine),
        new("Cannon", Meadow),
        new("Mortar", Sky),
        new("InfernoTower", Plum),
        new("ElixirCollector", Night),
        new("GhoulGrave", Plum),
    ];

    public static IEnumerable<string> Keys => Sittings.Select(sitting => sitting.Key).Concat(Spells);

    public static string NameOf(string key) => "card_" + key;

    public static void Register(Catalog catalog)
    {
        foreach (Sitting sitting in Sittings)
        {
            catalog.Add<Sprite>(SpriteLibrary.Folder + NameOf(sitting.Key), () => new LayeredSprite(Backdrop(sitting.Backdrop), sitting.Take()));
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
