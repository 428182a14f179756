using System.Text.Json.Serialization;

namespace Vornikade.Playtest;

/// <summary>How one whole battle went; <see cref="Outcome"/> is null when it didn't end.</summary>
public sealed record SoakBattle(
    int Seed, [property: JsonConverter(typeof(JsonStringEnumConverter))] eMatch? Outcome,
    float Seconds, int AiCards, List<string> Stuck, List<string> Errors)
{
    /// <summary>Plays a battle on a fresh profile and win record.</summary>
    public static SoakBattle Play(DriverOptions options, eBattleMode mode, int level, bool plays)
    {
        using var game = new Driver(options with { DataFolder = null, StopsAtFaults = false, Echo = null });
        game.Arrange(user => RaiseTo(level, user)).StartBattle(mode);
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
    /// Above level 1 the player gets a deck of that level and its ladder step, so that a soak meets the whole roster.
    /// </summary>
    private static void RaiseTo(int level, TqUser user)
    {
        if (level == 1)
        {
            return;
        }

        user.getLev = level;
        var decks = SelectDeck.Candidates(level);
        foreach (var (slot, key) in decks[Dice.Int(0, decks.Count)].Cards.Index())
        {
            user.AddHaveCardInfoData(key, GameDataMgr.Instance.GetActorsData(key)!.ID, 1)!.mnLev = level;
            user.AddCard_Current_BattleDeck(key, slot);
        }

        var ladder = tqChallengeMgr.Instance;
        ladder.LoadData();
        ladder.ChallegeId = decks[Dice.Int(0, decks.Count)].Id - 1;
        ladder.SaveData();
    }
}
