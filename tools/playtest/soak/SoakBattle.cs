using System.Text.Json.Serialization;

namespace Vornikade.Playtest;

/// <summary>How one whole battle went; <see cref="Outcome"/> is null when it didn't end.</summary>
public sealed record SoakBattle(
    int Seed, [property: JsonConverter(typeof(JsonStringEnumConverter))] eMatch? Outcome,
    float Seconds, int AiCards, List<string> Stuck, List<string> Errors)
{
    /// <summary>
    /// Decks that a player might have built: a tank, its support, answers to flyers and crowds, a spell. Each is dealt only
    /// from the level at which all of its cards can be found.
    /// </summary>
    private static readonly string[] PlayersDecks =
    [
        "Zombie BabyDragon Archer SpearGoblins AilenMonster Arrows Dwarf Elf",
        "WolfRider Elf Ninja Bats Goblin Arrows Archer Predator",
        "AilenMonster NightWitch Alien BabyDragon Ghoul FireBall SkeletonArmy Skeleton",
        "Umbrella Angel NightWitch Elf Cannon Arrows Skeleton Ninja",
        "WolfRider Necromancer GhoulGrave Predator IceSprit Poison Alien Archer",
        "Godzilla Elf Bats Ninja Freeze Zombie Angel Mortar",
        "KingKong Predator Bee BabyDragon FireDragon SpearMan Archer Goblin",
    ];

    /// <summary>The special force that the tutorial has a new player choose.</summary>
    private const string TaughtSpecialForce = "Rocketeer";

    /// <summary>
    /// The last level at which a player still has gems for the special force: a new profile's gems go on it within the
    /// first two or three hours, and few come after.
    /// </summary>
    private const int SpecialForceGemsLast = 6;

    /// <summary>Plays a battle on a fresh profile and win record.</summary>
    public static SoakBattle Play(DriverOptions options, eBattleMode mode, int level, bool plays, int? step = null)
    {
        using var game = new Driver(options with { DataFolder = null, StopsAtFaults = false, Echo = null });
        game.Arrange(user => RaiseTo(level, step, user)).StartBattle(mode);
        var watch = new StuckWatch(game);
        game.Watcher = watch.Look;
        var start = GameTime.Elapsed;
        try
        {
            game.PlayOut(plays ? new ScriptedPlayer(game).Act : null);
        }
        catch (PlaytestFailure failure)
        {
            game.Faults.Add(failure.Message);
        }

        var seconds = GameTime.Elapsed - start;
        eMatch? outcome = game.Battle.isGameEnd ? game.Profile.mepregameResult : null;

        // The result screen pays its rewards over a few seconds, and may fail too.
        game.Wait(8);
        return new SoakBattle(
            options.Seed, outcome, seconds, game.Battle.getBlueTeam.CardsPlayed, watch.Stuck, [.. game.Faults.Distinct()]);
    }

    /// <summary>
    /// Above level 1 the player gets one of their decks at that level. The ladder stands on the given step, or else, above
    /// level 1, on a step of that level. Up to <see cref="SpecialForceGemsLast"/> the player keeps the tutorial's special
    /// force and a new profile's gems; beyond it both are spent.
    /// </summary>
    public static void RaiseTo(int level, int? step, TqUser user)
    {
        if (level <= SpecialForceGemsLast)
        {
            user.getUserInfo.mnSpecialCardId = GameDataMgr.Instance.GetActorsData(TaughtSpecialForce)!.ID;
        }
        else
        {
            user.GetGems = 0;
        }

        int steps = GameDataMgr.Instance.mAiDeckInfo.dataArray.Length;
        if (step is < 0 || step >= steps)
        {
            throw new PlaytestFailure($"--step takes a ladder step from 0 to {steps - 1}");
        }

        int? drawn = null;
        if (level > 1)
        {
            user.getLev = level;
            var built = Array.FindAll(PlayersDecks, deck => deck.Split(' ').All(key => FoundFrom(key) <= level));
            foreach (var (slot, key) in built[Dice.Int(0, built.Length)].Split(' ').Index())
            {
                var card = user.AddHaveCardInfoData(key, GameDataMgr.Instance.GetActorsData(key)!.ID, 1)!;
                card.mnLev = Math.Max(card.mnLev, level);
                user.AddCard_Current_BattleDeck(key, slot);
            }

            var decks = SelectDeck.Candidates(level);
            drawn = decks[Dice.Int(0, decks.Count)].Id - 1;
        }

        if ((step ?? drawn) is { } position)
        {
            var ladder = tqChallengeMgr.Instance;
            ladder.LoadData();
            ladder.ChallegeId = position;
            ladder.SaveData();
        }
    }

    /// <summary>The first level whose cards include this one: the first level's starters, then each level's finds.</summary>
    private static int FoundFrom(string key)
    {
        int id = GameDataMgr.Instance.GetActorsData(key)?.ID
            ?? throw new PlaytestFailure($"a soak deck names {key}, which is no card");
        LevCardInfoData[] levels = GameDataMgr.Instance.GetAllLev_CardData().dataArray;
        int found = Array.FindIndex(levels, row => row.Havetofindcard.Contains(id) || (row.ID == 1 && row.Cards.Contains(key)));
        return found < 0 ? int.MaxValue : found + 1;
    }
}
