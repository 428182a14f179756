namespace Vornikade.Playtest;

/// <summary>The opponent's rules are complete, and each of its decks is one that it can play.</summary>
public sealed class OpponentTableCheck : TableCheck
{
    private const int TopLevel = 14;
    private const int LongestWave = 5;

    protected override void Inspect()
    {
        Require(Tables.Load<DangerPersent>().dataArray.Length == 27, "there must be 27 danger rules");
        Require(Tables.Load<DangerPersentCamp>().dataArray.Length == 9, "there must be 9 camp rules");

        ImportanceData[] roles = Data.mImportance.dataArray;
        Require(
            roles.Length >= LongestWave && roles.All(role => IsFighter(Card(role.Keyvalue))),
            "raid waves need five fighting key cards");

        foreach (string word in ActorStatData.AttributeWords)
        {
            string[]? answers = Data.GetCounterData(word)?.Counter;
            Require(answers is [_, ..] && !answers.Except(ActorStatData.AttributeWords).Any(), $"{word} lacks known answers");
            var misses = from target in Cards.Where(card => card.Attribute == word && card.Type == "Sky")
                         from answer in Cards.Where(card => answers?.Contains(card.Attribute) == true && !CanHit(card, target))
                         select answer;
            Require(!misses.Any(), $"an answer to {word} can't hit a flyer");
        }

        DeckInfoData[] decks = Data.mAiDeckInfo.dataArray;
        Require(
            decks.Select(deck => deck.Id).SequenceEqual(Enumerable.Range(1, decks.Length)),
            "a deck's id must be its place on the ladder");
        Require(decks.SequenceEqual(decks.OrderBy(deck => deck.Level)), "the ladder must not get easier");
        Require(
            Enumerable.Range(1, TopLevel).All(level => decks.Count(deck => deck.Level == level) >= 2),
            "every level needs two decks");
        Array.ForEach(decks, InspectDeck);
    }

    private void InspectDeck(DeckInfoData deck)
    {
        RequireText($"id_AIName{deck.Id}");
        actorsData[] cards =
            [.. deck.Cards.Distinct().Select(Card).OfType<actorsData>().Where(card => !SpecialForces.Contains(card.ID))];
        Require(cards.Length == BattleDeckLArray.SlotCount, $"deck {deck.Id} needs eight different ordinary cards");
        Require(
            cards.Take(2).All(IsFighter) && cards.Take(2).Sum(card => card.Mana) <= 10,
            $"deck {deck.Id} can't play its major units together");
        Require(
            cards.Count(card => IsFighter(card) && card.Attacktype == "All") >= 2, $"deck {deck.Id} needs two answers to flyers");
        Require(cards.Any(card => IsFighter(card) && card.Mana <= 2), $"deck {deck.Id} needs a cheap unit");
        Require(cards.Count(card => card.Type == "Spell") <= 2, $"deck {deck.Id} has too many spells");
        Require(cards.Count(card => card.Type == "Building") <= 1, $"deck {deck.Id} has too many buildings");

        bool alwaysOpens = deck.Aitype == "Attack" || cards.Skip(2).Count(card => card.Mass is "heavy" or "Verryheavy") >= 3;
        Require(alwaysOpens, $"some hands of deck {deck.Id} would wait for ever");
        Require(deck.Reward is [> 0, >= 0 and <= 2], $"deck {deck.Id} has no ladder reward");
    }
}
