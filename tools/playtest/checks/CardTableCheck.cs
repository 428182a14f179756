namespace Vornikade.Playtest;

/// <summary>
/// Every card has its resources, known words and workable numbers, and the levels, upgrades and towers are complete.
/// </summary>
public sealed class CardTableCheck : TableCheck
{
    private const int TopLevel = 13;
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

        foreach (SubStatData row in Data.mSubStatdata.dataArray)
        {
            Require(Card(row.Namekey) is not null, $"the extra stats of {row.Namekey} belong to no card");
            Require(row.Summon == "" || Card(row.Summon)?.Prefab == row.Summonprefab, $"{row.Namekey} summons no card");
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
        Require(
            card is { ID: not 0, Namekey.Length: >= 3, Mana: >= 1 and <= 10, Count: >= 1 },
            $"{card.Namekey} has a bad number, key or cost");
        bool areKnown = Rarity.All.Contains(card.Rare)
            && card.Type is "Ground" or "Sky" or "Building" or "Spell"
            && card.Speed is "Slow" or "Medium" or "Fast" or "VerryFast" or "SuperFast" or "None"
            && card.Mass is "light" or "medium" or "heavy" or "Verryheavy" or "None"
            && card.Attacktype is "None" or "Building" or "Ground_Building" or "All"
            && !card.Asist.Append(card.Attribute).Except(ActorStatData.AttributeWords).Any();
        Require(areKnown, $"{card.Namekey} uses an unknown word");
    }

    private void InspectResources(actorsData card)
    {
        RequireText("id_" + card.Namekey);
        RequireText(card.Lagguagtable + "_desc");
        foreach (string template in (string[])(card.Type == "Spell" ? [card.Prefab] : [card.Prefab, card.Prefab + "_b"]))
        {
            Require(PrefabMgr.Instance.GetPreFab(template) is not null, $"there is no template {template}");
        }

        string[] pictures = ["UI/" + card.Icn, "UI/bw_" + card.Icn];
        Require(!pictures.Except(World.Current.Catalog.PathsOf<Sprite>()).Any(), $"{card.Namekey} lacks a picture");
    }

    private void InspectFighting(actorsData card)
    {
        if (IsFighter(card))
        {
            Require(
                card.Searchrange >= card.Attackrange + TQ_Const.sfCampRadius,
                $"{card.Namekey} can't see a tower that it can reach");
            Require(
                card is { Hp: > 0, Power: > 0, Attackspeed: > 0, Attacktype: not "None" }, $"{card.Namekey} can't hurt a tower");
            Require(
                card is { Asist: not [], Counterid: not [], Attribute: not "None" },
                $"{card.Namekey} lacks its counters or support");
        }

        Require(
            card.Counterid.All(id => Card(id) is { } counter && CanHit(counter, card)),
            $"a counter of {card.Namekey} can't hit it");
    }

    private void InspectArea(actorsData card, SpownTypeData? area)
    {
        Require(card.Type != "Spell" || area is { Spowntype: "Spell", Range: > 0 }, $"{card.Namekey} would not be cast");
        Require(
            card.Type != "Building" || (area?.Durationtime >= 1 && area.Durationtime <= card.Hp),
            $"{card.Namekey} would not decay");
    }

    private void InspectLevels()
    {
        Require(Data.mLevCardInfo.dataArray.Length == TopLevel, "every player level needs its row of cards");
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
        Require(
            first.Cards.Select(key => Card(key)?.ID ?? 0).SequenceEqual(TqUser.StarterIds),
            "the starters don't carry their numbers");

        var firstPools = TqUser.StarterIds.Take(9).Union(first.Havetofindcard).ToLookup(id => Card(id)?.Rare);
        Require(Rarity.All.All(rarity => firstPools[rarity].Count() >= 3), "a first chest needs three cards of each rarity");

        int[] findable = [.. Data.mLevCardInfo.dataArray.SelectMany(row => row.Havetofindcard)];
        Require(
            findable.All(id => Card(id) is not null) && findable.Distinct().Count() == findable.Length,
            "a findable card is unknown or repeated");
        foreach (actorsData card in Cards)
        {
            bool isSummon = Data.mSubStatdata.dataArray.Any(row => row.Summon == card.Namekey);
            bool isRight = SpecialForces.Contains(card.ID) ? !findable.Contains(card.ID) : findable.Contains(card.ID) || isSummon;
            Require(isRight, $"{card.Namekey} is wrongly in or out of the chests");
        }
    }

    private void InspectUpgrades(string rarity)
    {
        CardupgradeData[] rows = Array.FindAll(Data.mCardUpgradevTable.dataArray, row => row.Rare == rarity);
        int first = Rarity.BaseLevel(rarity);
        Require(
            rows.Select(row => row.Lev).SequenceEqual(Enumerable.Range(first, TopLevel - first + 1)),
            $"{rarity} lacks an upgrade");

        // The deck menu knows the level cap by its price.
        Require(rows.All(row => row.Needcards > 0 && row.Gold > CapPrice == (row.Lev == TopLevel)), $"{rarity} has a bad price");
    }
}
