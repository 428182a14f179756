/*
 * Translates the words that the data tables use for speed, mass, range, attribute and chest into
 * numbers and enumeration values, and names the opponent's steps. Each numeric getter hands a word
 * list and its parallel value list to ValueOf, which reads the value at the position that
 * PositionOf finds. An unknown word is logged and read as the first entry instead of failing. The
 * word and value lists are fixed; only the attribute codes are filled at run time.
 */
namespace Vornikade.Game.Data;

public enum eAttributeType { eAttribute_solo, eAttribute_multi, eAttribute_none }

public enum eDistanceType { eDistance_Short, eDistance_Long, eDistance_None }

/// <summary>Turns the tables' words for speed, weight, attribute and chest into numbers and enumeration values.</summary>
public sealed class ActorStatData : MonoSingletonBase<ActorStatData>
{
    private const float LongReach = 5f;
    private const int AiNameGroups = 3;

    private static readonly string[] SpeedWords = ["Slow", "Medium", "Fast", "VerryFast", "SuperFast", "None"];
    private static readonly float[] MoveSpeeds = [1.4f, 1.8f, 2.7f, 3.2f, 4f, 0f];
    /// <summary>
    /// Shorter than SpeedWords, which it shares with MoveSpeeds: PositionOf searches only as many
    /// words as there are values, so "SuperFast" and "None" count as unknown here and give 4.
    /// </summary>
    private static readonly float[] AttackSpeeds = [4f, 2.8f, 2f, 1.5f];
    private static readonly string[] MassWords = ["light", "medium", "heavy", "Verryheavy", "None"];
    private static readonly float[] Masses = [5f, 25f, 150f, 600f, 1f];
    private static readonly string[] SearchWords = ["SR_None", "SR_Short", "SR_middle", "SR_Long", "SR_VerryLong"];
    private static readonly float[] SearchRanges = [0f, 6f, 8f, 10f, 12f];

    private static readonly string[] RangeWords =
    [
        "AR_None", "AR_Short", "AR_Short_2", "AR_Short_2_5", "AR_Short_3", "AR_Short_3_5", "AR_Short_4", "AR_Short_4_5",
        "AR_Middle", "AR_Middle_5", "AR_Middle_5_5", "AR_Middle_6", "AR_Middle_6_5", "AR_Middle_7", "AR_Middle_7_5",
        "AR_Middle_8", "AR_Middle_8_5", "AR_Long", "AR_Long_9", "AR_Long_9_5", "AR_Long_10", "AR_Long_10_5",
        "AR_VerryLong", "AR_VerryLong_11", "AR_VerryLong_11_5", "AR_VerryLong_12",
    ];

    /// <summary>
    /// Paired with RangeWords by position, so both lists must change together. The number in a word
    /// is not its reach: "AR_Long_9" stands at position 18 and gives 11.5.
    /// </summary>
    private static readonly float[] AttackRanges =
        [0, 2, 3, 3, 5.5f, 6, 6.5f, 7, 8, 5, 5.5f, 6, 6.5f, 7, 7.5f, 8, 8.5f, 11, 11.5f, 12, 12.5f, 13, 14, 14.5f, 15, 16];

    /// <summary>
    /// The order must follow the numbering of eBoxKind, since GetBoxKind casts the position
    /// straight to it.
    /// </summary>
    private static readonly string[] ChestWords =
        ["FreeBox", "SilverBox", "GoldBox", "GiantBox", "MagicBox", "MegaburnBox", "LegendBox", "LegendKingBox"];

    private static readonly string[] AiNames =
    [
        "Bats", "Skeleton", "SkeletonArmy", "Goblin", "SpearGoblins", "Zombie", "Alien", "Archer", "FireBall", "BabyDragon",
        "WolfRider", "SpearMan", "Elf", "Umbrella", "Ghoul", "Ninja", "Predator", "FireDragon", "NightWitch", "Tank",
        "Godzilla", "AilenMonster", "Angel", "KingKong",
    ];

    public static IReadOnlyList<string> AttributeWords { get; } =
    [
        "ProximitySingleSky", "ProximitySingleGround", "ProximityArea", "distanceSingleSky", "distanceSingleGround",
        "distanceAreaSky", "distanceAreaGround", "TowerSky", "TowerGround", "ManySky", "ManyGroundSky", "ManyGround", "None",
    ];

    /// <summary>A code for each attribute word but the last, once <see cref="InitAttributeType"/> has run.</summary>
    public List<byte> mAttributeType { get; } = [];

    /// <summary>
    /// Appends to the list, so it is to run once; a second call would leave 24 codes instead of 12.
    /// </summary>
    public void InitAttributeType() => mAttributeType.AddRange([0, 1, 10, 0, 0, 0, 0, 0, 0, 0, 0, 0]);

    public float GetMoveSpeed(string word) => ValueOf(word, SpeedWords, MoveSpeeds);

    public float GetMassData(string word) => ValueOf(word, MassWords, Masses);

    public float GetAttackSpeed(string word) => ValueOf(word, SpeedWords, AttackSpeeds);

    public float GetAttackRange(string word) => ValueOf(word, RangeWords, AttackRanges);

    public float GetDetecteddRange(string word) => ValueOf(word, SearchWords, SearchRanges);

    public eBoxKind GetBoxKind(string word) => (eBoxKind)PositionOf(word, ChestWords, ChestWords.Length);

    /// <summary>
    /// Words must match exactly, and one that is not listed here counts as solo without a log
    /// entry.
    /// </summary>
    public eAttributeType GetAttributeData(string word) => word switch
    {
        "None" => eAttributeType.eAttribute_none,
        "ManySky" or "ManyGroundSky" or "ManyGround" => eAttributeType.eAttribute_multi,
        _ => eAttributeType.eAttribute_solo,
    };

    /// <summary>
    /// Zero is taken out before the bound is tested. The bound itself is long: 4.5 gives short, 5
    /// gives long.
    /// </summary>
    public eDistanceType GetDistanceTypeData(float reach) => reach switch
    {
        0f => eDistanceType.eDistance_None,
        < LongReach => eDistanceType.eDistance_Short,
        _ => eDistanceType.eDistance_Long,
    };

    /// <summary>The card after which a step of the opponent is named; the steps run through the names three times.</summary>
    public string GetAiName(int step)
    {
        // With 24 names in three rounds, steps 0 to 71 are in range: step 25 gives "Skeleton",
        // while 72 or more gives the last name, "KingKong".
        if (step >= AiNames.Length * AiNameGroups)
        {
            Log.Info($"tqlog - ainame error exceed array - {step}");
            return AiNames[^1];
        }

        return AiNames[Math.Max(0, step) % AiNames.Length];
    }

    private static float ValueOf(string word, string[] words, float[] values) => values[PositionOf(word, words, values.Length)];

    private static int PositionOf(string word, string[] words, int count)
    {
        // Limiting the search to count keeps the position inside the value list when that is
        // shorter than the word list.
        var position = Array.IndexOf(words, word, 0, count);
        if (position < 0)
        {
            Log.Error($"ActorStatData [unknown word] : {word}");
        }

        return Math.Max(0, position);
    }
}
