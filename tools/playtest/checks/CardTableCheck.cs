/*
 * Checks the card table and the tables that hang on it, and reports each cell that breaks a rule
 * together with what it should hold. Inspect takes the cards one by one through their words,
 * resources, fighting numbers and area row, then the rows of sub_stats.csv, and last the rules
 * that span tables: levels, towers, chests and upgrades. The methods keep no state of their own;
 * they read the cards and data that TableCheck offers and hand their findings to Require. Where a
 * row names a card set aside for its id, the row is passed over, so that one fault isn't reported
 * again through it.
 */
namespace Vornikade.Playtest;

/// <summary>
/// Every card has its resources, known words and workable numbers, and the levels, upgrades and towers are complete.
/// </summary>
public sealed class CardTableCheck : TableCheck
{
    /// <summary>
    /// The last player level and the last card level in the upgrade table; towers go one level
    /// further, to 14.
    /// </summary>
    private const int TopLevel = 13;
    /// <summary>
    /// A price above this marks the last upgrade row and no other, so exactly 1,000,000 still
    /// counts as an ordinary price.
    /// </summary>
    private const int CapPrice = 1_000_000;

    protected override void Inspect()
    {
        foreach (actorsData card in Cards)
        {
            InspectWords(card);
            InspectResources(card);
            InspectFighting(card);
            InspectArea(card, SpellDataMgr.Instance.GetSpownTypeData(card.Namekey));
        }

        SubStatData[] extras = Data.mSubStatdata.dataArray;
        // The card of a row passed over here is out of the table already, so looking up its key
        // would only fail for a fault that has been named.
        foreach (SubStatData row in extras.Where(row => !SetAsideKeys.Contains(row.Namekey)))
        {
            Require(
                Card(row.Namekey) is not null,
                $"{Cell("sub_stats.csv", extras, row, row.Namekey, "namekey")}: found \"{row.Namekey}\", expected the key of a card");
            // An empty summon means that the card summons nothing. Otherwise the prefab is written
            // twice, here and in the summoned card's own row, and the two must agree; an unknown
            // summon gives null and fails as well.
            Require(
                row.Summon == "" || Card(row.Summon)?.Prefab == row.Summonprefab,
                $"{Cell("sub_stats.csv", extras, row, row.Namekey, "summonprefab")}: found \"{row.Summonprefab}\", expected the "
                + $"prefab of the card {row.Summon}, which it summons");
        }

        InspectLevels();
        InspectCollection();
        foreach (string rarity in Rarity.All)
        {
            InspectUpgrades(rarity);
        }
    }

    private void InspectWords(actorsData card)
    {
        Require(card.ID > 0, $"{CardCell(card, "id")}: found {card.ID}, expected a whole number above 0");
        // The count includes the card itself, so 1 means unique; when two cards share a key, both
        // are reported.
        Require(
            card.Namekey.Length >= 3 && Cards.Count(other => other.Namekey == card.Namekey) == 1,
            $"{CardCell(card, "namekey")}: found \"{card.Namekey}\", expected a key of three letters or more that no other card has");
        Require(card.Mana is >= 1 and <= 10, $"{CardCell(card, "mana")}: found {card.Mana}, expected 1 to 10");
        Require(card.Count >= 1, $"{CardCell(card, "count")}: found {card.Count}, expected 1 or more");

        // The word lists keep the game's own spellings, such as VerryFast and Verryheavy, so a
        // cell with the spelling put right is one that they don't hold.
        RequireWord(CardCell(card, "rare"), card.Rare, Rarity.All);
        RequireWord(CardCell(card, "type"), card.Type, CardWords.Types);
        RequireWord(CardCell(card, "speed"), card.Speed, CardWords.Speeds);
        RequireWord(CardCell(card, "mass"), card.Mass, CardWords.Masses);
        RequireWord(CardCell(card, "attacktype"), card.Attacktype, CardWords.Targets);
        RequireWord(CardCell(card, "typeai"), card.Typeai, CardWords.Roles);
        RequireWord(CardCell(card, "attribute"), card.Attribute, ActorStatData.AttributeWords);
        foreach (string word in card.Asist)
        {
            RequireWord(CardCell(card, "asist"), word, ActorStatData.AttributeWords);
        }
    }

    /// <summary>
    /// Builds the names of the card's texts, templates and pictures from its cells and looks each
    /// of them up. The values home and pose serve only the messages, to tell where the missing
    /// piece belongs.
    /// </summary>
    private void InspectResources(actorsData card)
    {
        RequireText("id_" + card.Namekey, $"{CardCell(card, "namekey")}, the card's name");
        RequireText(card.Lagguagtable + "_desc", $"{CardCell(card, "lagguagtable")}, the card's description");
        string home = card.Type == "Spell"
            ? "a spell template in src/content/templates/field/SpellTemplates.cs"
            : $"a roster line for {card.Prefab} in {CardFiles.Of(CardKits.Files, card)}";
        // A spell needs one template, any other card two: for a prefab Knight, both Knight and
        // Knight_b.
        foreach (string template in (string[])(card.Type == "Spell" ? [card.Prefab] : [card.Prefab, card.Prefab + "_b"]))
        {
            Require(
                PrefabMgr.Instance.GetPreFab(template) is not null,
                $"{CardCell(card, "prefab")}: found \"{card.Prefab}\", but there is no template {template}, expected {home}");
        }

        string[] pictures = ["UI/" + card.Icn, "UI/bw_" + card.Icn];
        IEnumerable<string> drawn = World.Current.Catalog.PathsOf<Sprite>();
        string own = CardPictures.NameOf(card.Namekey);

        // When the card's own picture is there, it is the cell that is wrong.
        string pose = drawn.Contains("UI/" + own)
            ? $"\"{own}\", its picture"
            : card.Type == "Spell"
            ? "a spell's drawing in src/content/sprites/spells"
            : $"a picture pose for {card.Namekey} in {CardFiles.Of(CardKits.Files, card)}";
        // Except leaves the pictures that aren't drawn, so the cell passes only when both the
        // plain one and the one with bw_ are there.
        Require(
            !pictures.Except(drawn).Any(),
            $"{CardCell(card, "icn")}: found \"{card.Icn}\", but there is no picture UI/{card.Icn}, expected {pose}");
    }

    private void InspectFighting(actorsData card)
    {
        // Other cards skip this block and so may leave counterid empty, but the ids that they do
        // list are still checked below it.
        if (IsFighter(card))
        {
            // An attackrange of 5 needs a searchrange of 5 plus the tower's radius; exactly that
            // much is enough.
            float sight = card.Attackrange + TQ_Const.sfCampRadius;
            Require(
                card.Searchrange >= sight,
                $"{CardCell(card, "searchrange")}: found {card.Searchrange}, expected {sight} or more (its attackrange and a "
                + "tower's radius), or it can't see a tower that it can reach");
            Require(card.Hp > 0, $"{CardCell(card, "hp")}: found {card.Hp}, expected more than 0");
            Require(card.Power > 0, $"{CardCell(card, "power")}: found {card.Power}, expected more than 0");
            Require(card.Attackspeed > 0, $"{CardCell(card, "attackspeed")}: found {card.Attackspeed}, expected more than 0");
            Require(
                card.Attacktype != "None",
                $"{CardCell(card, "attacktype")}: found \"None\", expected a fighter to hit something");
            Require(card.Asist is not [], $"{CardCell(card, "asist")}: found nothing, expected the attributes that support it");
            Require(card.Counterid is not [], $"{CardCell(card, "counterid")}: found nothing, expected the ids of its counters");
            Require(
                card.Attribute != "None", $"{CardCell(card, "attribute")}: found \"None\", expected a fighter's attribute");
        }

        foreach (int id in card.Counterid)
        {
            Require(Card(id) is not null, $"{CardCell(card, "counterid")}: found {id}, expected the id of a card");
            // An id without a card was reported just above, so it passes here and isn't named
            // twice.
            Require(
                Card(id) is not { } counter || CanHit(counter, card),
                $"{CardCell(card, "counterid")}: found {id} ({Card(id)?.Namekey}), which can't hit it, expected a card that can");
        }
    }

    private void InspectArea(actorsData card, SpownTypeData? area)
    {
        // A missing row is null and doesn't match the pattern, so it is reported just as a row
        // with another spowntype or a range of 0.
        Require(
            card.Type != "Spell" || area is { Spowntype: "Spell", Range: > 0 },
            $"{CardCell(card, "type")}: found \"Spell\", expected a row for it in spawn_types.csv with spowntype \"Spell\" and a range");
        // Comparing through a null row gives false, so a building without a row fails here too.
        // With 300 hp, a durationtime of 1 to 300 passes, and 0 or 301 doesn't.
        Require(
            card.Type != "Building" || (area?.Durationtime >= 1 && area.Durationtime <= card.Hp),
            $"{CardCell(card, "type")}: found \"Building\", expected a row for it in spawn_types.csv whose durationtime "
            + $"(its life in seconds) is 1 to its hp ({card.Hp})");
    }

    private void InspectLevels()
    {
        Require(Data.mLevCardInfo.dataArray.Length == TopLevel, "every player level needs its row of cards");
        // Runs from 1 to 14. The experience rule lets 14 through, as it lies above the last player
        // level, but each kind of tower needs hp there too.
        foreach (int level in Enumerable.Range(1, TopLevel + 1))
        {
            Require(level > TopLevel || Data.GetPublicUserInfoData(level)?.EXP > 0, $"player level {level} needs experience");
            Require(
                Enum.GetValues<eCampType>().All(kind => Data.GetCampData(kind, level)?.Hp > 0), $"level {level} lacks a tower");
        }
    }

    private void InspectCollection()
    {
        LevCardInfoData first = Data.GetUserLev_CardData(1);
        // A key without a card counts as id 0. The ids must match in order as well as in number,
        // so moving a key within the first level's row can break this as much as removing one.
        Require(
            first.Cards.Select(key => Card(key)?.ID ?? 0).SequenceEqual(TqUser.StarterIds),
            "the starters don't carry their numbers");

        // The pool is the first nine starters joined with what level 1 lets chests hold, each id
        // once, so a card in both counts as one. An id without a card goes under a null rarity,
        // which a lookup allows, and helps no rarity to its three.
        var firstPools = TqUser.StarterIds.Take(9).Union(first.Havetofindcard).ToLookup(id => Card(id)?.Rare);
        Require(Rarity.All.All(rarity => firstPools[rarity].Count() >= 3), "a first chest needs three cards of each rarity");

        LevCardInfoData[] levels = Data.mLevCardInfo.dataArray;
        // Repeats stay in this list, since the count below relies on them to find an id listed
        // twice, be it in one row or in two.
        int[] findable = [.. levels.SelectMany(row => row.Havetofindcard)];
        foreach (LevCardInfoData row in levels)
        {
            string cell = Cell("level_cards.csv", levels, row, $"level {row.ID}", "havetofindcard");
            foreach (int id in row.Havetofindcard.Where(id => !SetAsideIds.Contains(id)))
            {
                // While a row is set aside for its id, an id that no card has may be the one meant for it.
                Require(Card(id) is not null || SetAsideIds.Count > 0, $"{cell}: found {id}, expected the id of a card");
                Require(findable.Count(each => each == id) == 1, $"{cell}: found {id} a second time, expected each card once");
            }
        }

        foreach (actorsData card in Cards)
        {
            bool isSummon = Data.mSubStatdata.dataArray.Any(row => row.Summon == card.Namekey);
            // A special force found in a chest row is let off when a row set aside had the same
            // id, since the entry may mean that other card.
            Require(
                !SpecialForces.Contains(card.ID) || !findable.Contains(card.ID) || SetAsideIds.Contains(card.ID),
                $"{CardCell(card, "id")}: found {card.ID}, a special force, in havetofindcard of level_cards.csv, expected it "
                + "in no chest");
            // Only an ordinary card that nothing summons has to be in a chest row; a summoned one
            // may be there but needn't.
            Require(
                SpecialForces.Contains(card.ID) || findable.Contains(card.ID) || isSummon,
                $"{CardCell(card, "id")}: found {card.ID} in no row of level_cards.csv, expected it in havetofindcard of the "
                + "level from which chests may hold it");
        }
    }

    private void InspectUpgrades(string rarity)
    {
        CardupgradeData[] rows = Array.FindAll(Data.mCardUpgradevTable.dataArray, row => row.Rare == rarity);
        int first = Rarity.BaseLevel(rarity);
        // The rows are compared in table order, so a full set in the wrong order fails too. A
        // rarity that starts at level 6 would need 13 - 6 + 1 = 8 rows, for levels 6 to 13.
        Require(
            rows.Select(row => row.Lev).SequenceEqual(Enumerable.Range(first, TopLevel - first + 1)),
            $"{rarity} lacks an upgrade");

        // The deck menu knows the level cap by its price.
        Require(rows.All(row => row.Needcards > 0 && row.Gold > CapPrice == (row.Lev == TopLevel)), $"{rarity} has a bad price");
    }
}
