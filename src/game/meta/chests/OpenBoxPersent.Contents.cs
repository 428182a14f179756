using static Vornikade.Game.Meta.eCardInfo;

namespace Vornikade.Game.Meta;

// The card pools, and the rolls that fill a chest from them.
public sealed partial class OpenBoxPersent
{
    private const int FirstShopRow = 84;

    // From this many copies on, a rarity's share is split over two cards.
    private const int TwoCardsFrom = 46;

    // The starter's cards are in the pools twice, so that the first deck grows fastest.
    private static readonly int[] existData = [73, 65, 15, 14, 58, 64, 79, 76, 21];

    private readonly List<int> list_Common = [];
    private readonly List<int> list_Rare = [];
    private readonly List<int> list_Hero = [];
    private readonly List<int> list_Legenddary = [];

    private static GachaBox mGachaBox => GameDataMgr.Instance.GetGachaBox();

    /// <summary>What a kind holds at a level. Players outgrow the chests' levels, and keep getting the last.</summary>
    public static GachaBoxData ContentsRow(eBoxKind kind, int level) =>
        mGachaBox.dataArray[(int)ChestLook.Plain(kind) * BoxInfo.TopLevel + Math.Clamp(level, 1, BoxInfo.TopLevel) - 1];

    public static bool CanProduce(float chance) => chance >= Dice.Float(0, 100) / 100;

    /// <summary>Splits a total at random, no part smaller than half of an even share.</summary>
    public static int[] ReturnCountArray(int parts, int total)
    {
        int[] counts = new int[parts];
        int remaining = total;
        for (int i = 0; i < parts; i++)
        {
            int least = Math.Max(1, total / (2 * parts));
            int toCome = parts - 1 - i;
            counts[i] = toCome == 0 ? remaining : Dice.Int(least, remaining - least * toCome);
            remaining -= counts[i];
        }

        return counts;
    }

    public static List<CardSetInfo> SetBoxTutorial() =>
        [new(0, 10, eCard_Money), new(73, 2, eCard_Common), new(65, 2, eCard_Hero)];

    public static List<CardInfo> ReturnSelectCard(List<CardSetInfo> lines) => lines.ConvertAll(line =>
        line.mCardInfo == eCard_Money
            ? new CardInfo(line.mCount, eCard_Money)
            : new CardInfo(line.mId, line.mCount, line.mCardInfo));

    /// <summary>Empties the pools.</summary>
    public void SetUpList() => Array.ForEach([list_Common, list_Rare, list_Hero, list_Legenddary], pool => pool.Clear());

    public void SetListData(IEnumerable<int> cardIds)
    {
        foreach (int id in cardIds)
        {
            List<int>? pool = GameDataMgr.Instance.GetActorsData(id)?.Rare switch
            {
                Rarity.Common => list_Common,
                Rarity.Rare => list_Rare,
                Rarity.Hero => list_Hero,
                Rarity.Legend => list_Legenddary,
                _ => null,
            };
            pool?.Add(id);
        }
    }

    public List<CardInfo> ReturnCardInfo(eBoxKind kind, int level) => Roll(ContentsRow(kind, level));

    public List<CardInfo> ReturnStoreCardInfo(eBoxKind shopKind) =>
        Roll(mGachaBox.dataArray[IsShopKind(shopKind) ? FirstShopRow + (shopKind - eBoxKind.eBox_Shop_Magic) : 0]);

    public static bool IsShopKind(eBoxKind kind) => kind is >= eBoxKind.eBox_Shop_Magic and <= eBoxKind.eBox_Shop_Legned;

    public BoxInfo AddShopBox(eBoxKind shopKind) =>
        new(ReturnStoreCardInfo(shopKind), shopKind, BoxInfo.TopLevel, BoxInfo.ShopPosition);

    /// <summary>The lines of one rarity: the bonus stack first, then the guaranteed copies.</summary>
    public List<CardInfo> SetCard(eCardInfo rarity, int guaranteed, int bonus)
    {
        List<int> counts = [.. ReturnCountArray(guaranteed >= TwoCardsFrom ? 2 : guaranteed > 0 ? 1 : 0, guaranteed)];
        if (bonus > 0)
        {
            counts.Insert(0, bonus);
        }

        rarity = Stocked(rarity);
        SuMathUtill.ShuffleList(PoolOf(rarity));

        // A card that stands in the pool twice is likelier, but gets a second line only when the pool has run out.
        int[] cards = [.. PoolOf(rarity).Distinct()];
        return [.. counts.Select((count, i) => new CardInfo(cards[i % cards.Length], count, rarity))];
    }

    public CardInfo MakedCardsForQuestRewads(eCardInfo rarity, int total, int count)
    {
        rarity = Stocked(rarity);
        List<int> pool = PoolOf(rarity);
        return new CardInfo(pool[Dice.Int(0, pool.Count)], count, rarity);
    }

    private void FillPools()
    {
        SetUpList();
        SetListData(existData);
        SetListData(GameDataMgr.Instance.GetAllLev_CardData().dataArray.Take(User.getLev).SelectMany(row => row.Havetofindcard));
    }

    private List<CardInfo> Roll(GachaBoxData row)
    {
        var gold = new CardInfo(Dice.Int(row.Minimalgold, row.Maximumgold + 1), eCard_Money);
        int rareBonus = CanProduce(row.Persentrare) ? row.Maxcountrare : 0;
        int heroBonus = CanProduce(row.Persenthero) ? row.Maxcounthero : 0;
        int legendBonus = CanProduce(row.Persentlegend) ? row.Maxcountlegend : 0;
        int guaranteed = row.Includesrarecard + row.Includesherocard + row.Includeslegendcard;
        return
        [
            gold,
            .. SetCard(eCard_Common, row.Totalquantitycard - guaranteed - rareBonus - heroBonus - legendBonus, 0),
            .. SetCard(eCard_Rare, row.Includesrarecard, rareBonus),
            .. SetCard(eCard_Hero, row.Includesherocard, heroBonus),
            .. SetCard(eCard_Legend, row.Includeslegendcard, legendBonus),
        ];
    }

    /// <summary>A rarity of which the player can find no card yet pays in common ones.</summary>
    private eCardInfo Stocked(eCardInfo rarity) => PoolOf(rarity).Count > 0 ? rarity : eCard_Common;

    private List<int> PoolOf(eCardInfo rarity) => rarity switch
    {
        eCard_Rare => list_Rare,
        eCard_Hero => list_Hero,
        eCard_Legend => list_Legenddary,
        _ => list_Common,
    };
}
