/*
 * Gathers tuning constants and stateless helpers that turn table words and numbers into unit
 * types, target masks, ids, prices, colours, levels and display text. Words are matched exactly,
 * case included, and an unlisted one gets a default instead of an exception: ground for a unit
 * type, 0 for a price, white for a colour. The order of the two word arrays carries meaning,
 * because chest ids and daily deals are positions in them.
 */
using System.Globalization;

namespace Vornikade.Game.Core;

/// <summary>The game's tuning values, and the meaning of the words that its tables use.</summary>
public static class TQ_Const
{
    /// <summary>
    /// The literal is a float widened to double, so it has only a float's precision.
    /// </summary>
    public const double Pi = 3.141592f;
    public const float fRock_Paper_Sisor_Time = 80f;
    public const int nManaSpecicalForce = 2;
    public const float msBatsHeightOffset_2 = 2f;
    public const float sfCampRadius = 2.3f;

    /// <summary>A mover has arrived when it is at most this far from its goal.</summary>
    public const float mfelison = 0.04f;
    public const int snNatural_Mana = 3;
    public const float sfPredetor_neardist = 5f;
    public const long mlWinexp = 2;
    public const int mnTest5min = 2;
    public const int c_nspellGuideCnt = 4;

    /// <summary>The gold of a new profile.</summary>
    public const int c_nMony = 380;
    public const int c_nJPNMony = 100000;
    public const int c_nRewardMony = 50;
    public const int c_nRewardGems = 15;
    public const int c_nRewardGems_8 = 8;

    /// <summary>Seconds of extra time; the name keeps an earlier value.</summary>
    public const int c_nRewardExtraTime_40 = 70;
    public const int c_nRewardMana = 2;
    public const int c_nChallengeLimitLev = 2;
    public const int c_nMakeNickNameGold = 100;
    public const int cnMiddleCampLifeTime = 20;
    public const int cnEasyLev = 6;
    public const int c_n5Wins = 5;
    public const int c_nNoLimitTimeBoxCnt = 15;
    public const float c_fCardVisableTime = 0.5f;
    public const int cnSMonster_use_Gems = 10;
    public const int cBonusHp = 1000;
    public const int cTimeRaidMode = 3;
    public const int cPowerOfAds = 150;

    /// <summary>A card's power and hit points grow by this share with each level.</summary>
    public const float GrowthPerLevel = 0.1f;

    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;

    /// <summary>
    /// The position is the id that GetBoxTypeId returns, so a new word belongs at the end.
    /// DealWords takes in all but the first, so its length changes too.
    /// </summary>
    private static readonly string[] ChestWords = ["FreeBox", "SilverBox", "GoldBox", "GiantBox", "MagicBox", "MegaburnBox"];

    /// <summary>
    /// Indexed by the value of eDailyDeal: 0 is FreeBox, 3 is Common, and the paid chests run from
    /// SilverBox at 7 to MegaburnBox at 11.
    /// </summary>
    private static readonly string[] DealWords =
        ["FreeBox", "FreeGold", "FreeGem", Rarity.Common, Rarity.Rare, Rarity.Hero, Rarity.Legend, .. ChestWords[1..]];

    public static string clipboard
    {
        get => Platform.Current.Clipboard;
        set => Platform.Current.Clipboard = value;
    }

    public static void SetCliboard(string text) => clipboard = text;

    public static eUnitType GetUnitType(string word) => word switch
    {
        "Sky" => eUnitType.eSky_Unit,
        "Building" => eUnitType.eBuilding_Unit,
        "Spell" => eUnitType.eSpell_Unit,
        _ => eUnitType.eGround_Unit,
    };

    /// <summary>The target mask of a word: a set of <see cref="eUnitType"/> bits.</summary>
    public static int GetAttackType(string word) => (int)(word switch
    {
        "Ground" => eUnitType.eGround_Unit,
        "Sky" => eUnitType.eSky_Unit,
        "Building" => eUnitType.eBuilding_Unit,
        "Ground_Building" => eUnitType.eGround_Unit | eUnitType.eBuilding_Unit,
        "Ground_Sky" => eUnitType.eGround_Unit | eUnitType.eSky_Unit,
        "All" => eUnitType.eGround_Unit | eUnitType.eSky_Unit | eUnitType.eBuilding_Unit,
        _ => default,
    });

    /// <summary>
    /// Every bit of the type must be in the mask. "Ground_Sky" covers a sky unit but not a
    /// building, and the empty mask of an unknown word covers no unit type that has a bit.
    /// </summary>
    public static bool CanAttack(int targetMask, eUnitType type) => (targetMask & (int)type) == (int)type;

    public static float OffsetNpcY(string cardKey) => cardKey switch
    {
        "Bats" or "Bee" or "Bees" => msBatsHeightOffset_2,
        "BabyDragon" => 1f,
        _ => 0f,
    };

    public static bool IsChestWord(string word) => ChestWords.Contains(word);

    /// <summary>
    /// IndexOf gives -1 for an unknown word, which becomes 0, the id of FreeBox. IsChestWord tells
    /// the two apart.
    /// </summary>
    public static int GetBoxTypeId(string chestWord) => Math.Max(0, Array.IndexOf(ChestWords, chestWord));

    public static string GetDailyDealType(eDailyDeal deal) => DealWords.ElementAtOrDefault((int)deal) ?? "";

    public static int GetCost(string rarity) => rarity switch
    {
        Rarity.Legend => 40000,
        Rarity.Hero => 1000,
        Rarity.Rare => 100,
        Rarity.Common => 10,
        _ => 0,
    };

    public static Color GetRareColor(string rarity) => rarity switch
    {
        Rarity.Common => Color.Bytes(150, 205, 250),
        Rarity.Rare => Color.Bytes(255, 200, 100),
        Rarity.Legend => Color.Bytes(180, 240, 110),
        Rarity.Hero => Color.Bytes(255, 150, 151),
        _ => Color.White,
    };

    /// <summary>
    /// The switch binds before the plus, so a Hero card for a player at level 3 is 3 + 7 = 10.
    /// Common and unknown words add 1, and no upper limit applies here.
    /// </summary>
    public static int GetSpecialCardLev(string rarity, int playerLevel) => playerLevel + rarity switch
    {
        Rarity.Rare => 4,
        Rarity.Hero => 7,
        Rarity.Legend => 11,
        _ => 1,
    };

    /// <summary>The result from red's side: each hand beats the one listed before it.</summary>
    public static eMatch RockPaperSci(eSisor_Rock_Paper red, eSisor_Rock_Paper blue) => ((red - blue + 3) % 3) switch
    {
        0 => eMatch.e_Draw,
        1 => eMatch.e_Win,
        _ => eMatch.e_Lose,
    };

    public static string ResToString(eMatch result) => result switch
    {
        eMatch.e_Win => "WIN",
        eMatch.e_Draw => "DRAW",
        _ => "LOSE",
    };

    /// <summary>True, and the distance is stored, while a mover is still closing in.</summary>
    public static bool ComparePredistance(ref float stored, float current)
    {
        // An equal distance still counts as closing in. With 5 stored, a current 4 is stored and
        // gives true; a following 4.5 gives false and leaves 4. The caller has to start with a
        // large enough value.
        if (stored < current)
        {
            return false;
        }

        stored = current;
        return true;
    }

    public static int GetDay(int seconds) => seconds / SecondsPerDay;

    /// <summary>Total hours, not wrapped at a day.</summary>
    public static int GetHour(int seconds) => seconds / SecondsPerHour;

    /// <summary>
    /// The remainder is taken first: 3725 seconds leave 125 past the hour, which is 2 minutes, and
    /// GetSecond gives the other 5.
    /// </summary>
    public static int GetMinute(int seconds) => seconds % SecondsPerHour / SecondsPerMinute;

    public static int GetSecond(int seconds) => seconds % SecondsPerMinute;

    public static string GetGoldString(int amount) => GetlongGoldString(amount);

    /// <summary>
    /// The last 0 in the format keeps a digit for an amount of zero, and the invariant culture
    /// fixes the comma: 1234567 becomes 1,234,567 on any device.
    /// </summary>
    public static string GetlongGoldString(long amount) => amount.ToString("#,#0", CultureInfo.InvariantCulture);
}
