using System.Collections.Concurrent;

namespace Vornikade.Content;

/// <summary>Which figure plays which card. A squad's key gives the figure of one member.</summary>
public static class Figures
{
    public const string Tower = "Camp";
    public const string MiddleTower = "MiddleCamp";

    private static readonly ConcurrentDictionary<(Func<Side, Figure>, Side), Figure> Made = [];

    private static readonly (string[] Keys, Func<Side, Figure> Make)[] Cast =
    [
        (["Skeleton", "SkeletonArmy"], side => new Acornling(side)),
        (["Goblin"], side => new PanBandit(side)),
        (["SpearGoblins"], side => new ReedLancer(side)),
        (["Alien"], side => new Puffcap(side)),
        (["Zombie"], side => new Scarecrow(side)),
        (["Dwarf"], side => new MoleMiner(side)),
        (["AilenMonster"], side => new Boulderback(side)),
        (["Archer"], side => new FoxScout(side)),
        (["Elf"], side => new BurrRanger(side)),
        (["Ghoul"], side => new Gourdling(side)),
        (["Ninja"], side => new HareDuelist(side)),
        (["WolfRider"], side => new RoosterKnight(side)),
        (["Umbrella"], side => new MadameParasol(side)),
        (["SpearMan"], side => new TinHalberdier(side)),
        (["Predator"], side => new Lampwright(side)),
        (["NightWitch"], side => new MothMatron(side)),
        (["Bats", "Bats_s"], side => new DuskMoth(side)),
        (["Bee", "Bees"], side => new Bumble(side)),
        (["Necromancer"], side => new OakElder(side)),
        (["Sorcerer"], side => new InkMage(side)),
        (["Angel"], side => new StarOwl(side)),
        (["Tank"], side => new KettleWagon(side)),
        (["Godzilla"], side => new FurnaceToad(side)),
        (["KingKong"], side => new BigBruin(side)),
        (["BabyDragon"], side => new EmberPuffer(side)),
        (["FireSpirit"], side => new Matchling(side)),
        (["IceSprit"], side => new SnowChick(side)),
        (["Marksman"], side => new StorkMarksman(side)),
        (["Rocketeer"], side => new FireworkPip(side)),
        (["Hydra"], side => new Snapdragon(side)),
        (["Cannon"], side => new CorkGun(side)),
        (["Mortar"], side => new MelonLobber(side)),
        (["InfernoTower"], side => new SunLens(side)),
        (["ElixirCollector"], side => new ManaMill(side)),
        (["GhoulGrave"], side => new PumpkinPatch(side)),
        ([Tower], side => new Keep(side)),
        ([MiddleTower], side => new Bastion(side)),
    ];

    /// <summary>One key for each different figure.</summary>
    public static IEnumerable<string> Keys => Cast.Select(role => role.Keys[0]);

    public static Figure Of(string key, Side side)
    {
        Func<Side, Figure> make = Cast.FirstOrDefault(role => role.Keys.Contains(key)).Make
            ?? throw new ArgumentException($"No figure plays {key}.", nameof(key));
        return Made.GetOrAdd((make, side), _ => make(side));
    }
}
