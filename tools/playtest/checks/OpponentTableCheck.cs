/*
 * Checks the tables that steer the computer opponent: its rule counts, the role flags of its key
 * cards, which attributes answer which, and the ladder of decks. Inspect goes through them in that
 * order and ends with InspectDeck for each deck that holds no card set aside. InspectRoles serves
 * both the key cards and the decks, as their rows carry the same flags. A failed rule is reported
 * and the check goes on, so later steps have to cope with keys and rows that earlier ones found
 * missing.
 */
namespace Vornikade.Playtest;

/// <summary>The opponent's rules are complete, and each of its decks is one that it can play.</summary>
public sealed class OpponentTableCheck : TableCheck
{
    /// <summary>
    /// Ladder levels run from 1 to 14, one more than the 13 player levels in CardTableCheck.
    /// </summary>
    private const int TopLevel = 14;
    private const int LongestWave = 5;

    protected override void Inspect()
    {
        Require(Tables.Load<DangerPersent>().dataArray.Length == 27, "there must be 27 danger rules");
        Require(Tables.Load<DangerPersentCamp>().dataArray.Length == 9, "there must be 9 camp rules");

        ImportanceData[] roles = Data.mImportance.dataArray;
        foreach (ImportanceData role in roles.Where(role => !SetAsideKeys.Contains(role.Keyvalue)))
        {
            string cell = Cell("card_roles.csv", roles, role, role.Keyvalue, "keyvalue");
            // An unknown key and a card that is no fighter both fail; the message tells them apart
            // by looking the key up again.
            Require(
                IsFighter(Card(role.Keyvalue)),
                Card(role.Keyvalue) is { } card
                    ? $"{cell}: found \"{role.Keyvalue}\", a {card.Type} card, expected the key of a fighter (Ground or Sky)"
                    : $"{cell}: found \"{role.Keyvalue}\", expected the key of a fighter in cards.csv");
            InspectRoles("card_roles.csv", roles, role, role.Keyvalue, role.Roles);
        }

        Require(
            roles.Count(role => IsFighter(Card(role.Keyvalue))) >= LongestWave,
            $"card_roles.csv: found {roles.Count(role => IsFighter(Card(role.Keyvalue)))} fighting key cards, expected "
            + $"{LongestWave} or more, one for each wave of a raid");

        CounterData[] counters = Data.mCounterInfo.dataArray;
        // The loop goes by the words and not by the rows, since a word without a row would
        // otherwise never come up.
        foreach (string word in ActorStatData.AttributeWords)
        {
            if (Array.Find(counters, row => row.Keyvalue == word) is not { } row)
            {
                Require(false, $"counters.csv: found no row for \"{word}\", expected one that lists the attributes answering it");
                // The rest of the loop reads the row, and here there is none.
                continue;
            }

            string[] unknown = [.. row.Counter.Except(ActorStatData.AttributeWords)];
            Require(
                row.Counter is [_, ..] && unknown.Length == 0,
                $"{Cell("counters.csv", counters, row, word, "counter")}: found "
                + (unknown.Length > 0 ? string.Join(", ", unknown.Select(word => $"\"{word}\"")) : "nothing")
                + $", expected attribute words of cards.csv, as {OneOf(ActorStatData.AttributeWords.Take(3))}");
        }

        Array.ForEach(Array.FindAll(Cards, card => card.Type == "Sky"), InspectAnswers);

        DeckInfoData[] decks = Data.mAiDeckInfo.dataArray;
        Require(
            decks.Select(deck => deck.Id).SequenceEqual(Enumerable.Range(1, decks.Length)),
            "a deck's id must be its place on the ladder");
        // The sort keeps decks of equal level in their order, so this passes when no level is
        // lower than the one before it: 1, 1, 2 does, and 1, 2, 1 doesn't.
        Require(decks.SequenceEqual(decks.OrderBy(deck => deck.Level)), "the ladder must not get easier");
        // Two decks for each of the 14 levels make a ladder of at least 28.
        Require(
            Enumerable.Range(1, TopLevel).All(level => decks.Count(deck => deck.Level == level) >= 2),
            "every level needs two decks");
        // A deck with a card set aside would seem to hold an unknown key, so it is left out.
        Array.ForEach([.. decks.Where(deck => !deck.Cards.Any(SetAsideKeys.Contains))], InspectDeck);
    }

    /// <summary>The opponent answers a card with one whose attribute counters.csv lists for the card's; each must hit it.</summary>
    private void InspectAnswers(actorsData flyer)
    {
        // Finds the first card whose attribute is among the answers but which can't hit the flyer.
        // Null means that there is no such card, or that there are no answers to look through.
        actorsData? Miss(CounterData? answers) =>
            Array.Find(Cards, card => answers?.Counter.Contains(card.Attribute) == true && !CanHit(card, flyer));

        if (Data.GetCounterData(flyer.Attribute) is not { } row || Miss(row) is not { } miss)
        {
            return;
        }

        CounterData[] rows = Data.mCounterInfo.dataArray;
        // The same test, run over the rows of the table, gives the attributes that would suit this
        // flyer. The word None is left out, as CardTableCheck refuses it for a fighter.
        IEnumerable<string> fitting = rows.Where(each => each.Keyvalue != "None" && Miss(each) is null).Select(each => each.Keyvalue);
        Require(
            false,
            $"{CardCell(flyer, "attribute")}: found \"{flyer.Attribute}\", which the opponent answers with \"{miss.Attribute}\" "
            + $"({Cell("counters.csv", rows, row, row.Keyvalue, "counter")}), the attribute of {miss.Namekey}, which can't hit a "
            + $"flyer, expected for a flyer an attribute whose answers can all hit it: {OneOf(fitting)}");
    }

    private void InspectDeck(DeckInfoData deck)
    {
        DeckInfoData[] decks = Data.mAiDeckInfo.dataArray;
        string row = Cell("ai_decks.csv", decks, deck, $"deck {deck.Id}");
        RequireText($"id_AIName{deck.Id}", $"{row}, the opponent's name");
        InspectRoles("ai_decks.csv", decks, deck, $"deck {deck.Id}", deck.Roles);
        foreach ((int slot, string key) in deck.Cards.Index())
        {
            string cell = Cell("ai_decks.csv", decks, deck, $"deck {deck.Id}", $"card{slot + 1}");
            Require(Card(key) is not null, $"{cell}: found \"{key}\", expected the key of a card in cards.csv");
            // An unknown key passes here, as the rule above has reported it.
            Require(
                Card(key) is not { } card || !SpecialForces.Contains(card.ID),
                $"{cell}: found \"{key}\", a special force, expected an ordinary card");
            // IndexOf finds the first place of a key, so only later copies are named: with one key
            // in card3 and card6, card6 is reported.
            Require(
                Array.IndexOf(deck.Cards, key) == slot,
                $"{cell}: found \"{key}\" a second time, expected eight different cards");
        }

        // From here on the rules see only known, ordinary cards, each once and in deck order, so
        // an unknown key can't break them and a repeated one can't count twice.
        actorsData[] cards =
            [.. deck.Cards.Distinct().Select(Card).OfType<actorsData>().Where(card => !SpecialForces.Contains(card.ID))];
        Require(
            cards.Length == BattleDeckLArray.SlotCount,
            $"{row}, columns card1 to card8: found {cards.Length} different ordinary cards, expected {BattleDeckLArray.SlotCount}");
        // The next message names the first two cards, and reading them from a shorter list would
        // throw.
        if (cards.Length < 2)
        {
            return;
        }

        // Costs of 6 and 4 mana pass, 6 and 5 don't.
        Require(
            cards.Take(2).All(IsFighter) && cards.Take(2).Sum(card => card.Mana) <= 10,
            $"{row}, columns card1 and card2: found {cards[0].Namekey} and {cards[1].Namekey} for "
            + $"{cards.Take(2).Sum(card => card.Mana)} mana, expected two fighters, its major units, for 10 mana or less");
        Require(
            cards.Count(card => IsFighter(card) && card.Attacktype == "All") >= 2,
            $"{row}: found {cards.Count(card => IsFighter(card) && card.Attacktype == "All")} fighters that hit flyers, expected 2 or more");
        Require(
            cards.Any(card => IsFighter(card) && card.Mana <= 2), $"{row}: found no fighter for 2 mana or less, expected one");
        Require(
            cards.Count(card => card.Type == "Spell") <= 2,
            $"{row}: found {cards.Count(card => card.Type == "Spell")} spells, expected 2 or fewer");
        Require(
            cards.Count(card => card.Type == "Building") <= 1,
            $"{row}: found {cards.Count(card => card.Type == "Building")} buildings, expected 1 or none");

        // The first two are skipped, as they are the major units judged above; in a complete deck
        // the six that remain are card3 to card8.
        int heavy = cards.Skip(2).Count(card => card.Mass is "heavy" or "Verryheavy");
        Require(
            deck.Aitype == "Attack" || heavy >= 3,
            $"{row}, column aitype: found \"{deck.Aitype}\" with {heavy} heavy cards among card3 to card8, expected "
            + "\"Attack\" or 3 heavy cards, or some hands would wait for ever");
        // The pattern wants exactly two numbers: 50|0 passes, while 50 alone, 0|1 and 50|3 fail.
        // QuestCheck reads the same column and also limits how high a chest's kind may go.
        Require(
            deck.Reward is [> 0, >= 0 and <= 2],
            $"{row}, column reward: found \"{string.Join('|', deck.Reward)}\", expected an amount and its kind: "
            + "0 gold, 1 gems or 2 a chest (the amount its kind), as 50|0");
    }

    /// <summary>
    /// Flags and names are paired by place, so the names must stay in the order of the flags: the
    /// third flag is reported under dpsall.
    /// </summary>
    private void InspectRoles<TRow>(string file, TRow[] rows, TRow row, string key, int[] flags)
    {
        string[] names = ["building", "dpsground", "dpsall", "manyground", "manyall", "rangeground", "rangeall", "tankerground", "attmagic"];
        foreach ((string name, int flag) in names.Zip(flags))
        {
            Require(flag is 0 or 1, $"{Cell(file, rows, row, key, name)}: found {flag}, expected 0 or 1");
        }
    }
}
