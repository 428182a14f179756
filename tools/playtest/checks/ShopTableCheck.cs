/*
 * Inspect compares the daily deals' chances, their card counts and the shop's chest rows with
 * constants and offers in the code. A rule that fails only adds its message to the list that
 * Problems returns, so the later rules still run.
 */
namespace Vornikade.Playtest;

/// <summary>The deal tables give nothing dear away and never fall back, and the shop's chests hold what they promise.</summary>
public sealed class ShopTableCheck : TableCheck
{
    private const int SureChance = 99;
    private const int FirstShopChestRow = 84;

    protected override void Inspect()
    {
        Chances(Data.mDailyDeals.dataArray);
        Counts();
        foreach ((int i, ChestOffer offer) in ChestOffer.All.Index())
        {
            // Offers and rows are paired by position, offer 0 with row 84 and offer 1 with row 85,
            // so a row inserted above shifts every pair.
            GachaBoxData row = Data.mGachaBox.dataArray[FirstShopChestRow + i];
            var held = (row.Minimalgold, row.Maximumgold, row.Totalquantitycard, row.Includesrarecard, row.Includesherocard);
            Require(
                held == (offer.Gold, offer.Gold, offer.Cards, offer.Rare, offer.Hero) && row.Includeslegendcard == offer.Legend,
                $"{row.Boxname} doesn't hold what the shop promises");
        }
    }

    private void Chances(storeData[] rows)
    {
        Require(rows.Length == (int)eDailyDeal.edd_max, "the deal chances need a row for each deal type");
        Require(rows.All(row => row.Slot1.Length == TqUser.MostDeals), "each deal type needs a chance for each tile");
        // This leans on the enum's order: each type from edd_goldbox on must have no chance.
        Require(rows.Skip((int)eDailyDeal.edd_goldbox).All(row => row.Slot1.Sum() == 0), "a deal gives a dear chest away");
        for (int tile = 0; tile < TqUser.MostDeals; tile++)
        {
            // Zero before the tile keeps one row from serving two tiles: 99, 99 counts for tile 0
            // only.
            Require(
                rows.Any(row => row.Slot1.ElementAtOrDefault(tile) >= SureChance && row.Slot1.Take(tile).Sum() == 0),
                $"deal tile {tile} has no sure type of its own");
        }
    }

    private void Counts()
    {
        foreach (string rarity in Rarity.All)
        {
            for (int band = UiDailyDeal.LowestBand; band <= UiDailyDeal.HighestBand; band++)
            {
                // Counts of 5, 5 pass; 5, 4 or 0, 0 or a missing row fail.
                Require(
                    Data.getDailyCardCnts(rarity, band)?.Cnt is [> 0 and var drawn, var reloaded] && drawn == reloaded,
                    $"a {rarity} deal at level {band} needs two equal counts");
            }
        }
    }
}
