/*
 * Turns a card's data into the lines that its window shows. Lines picks a set by card type, and
 * the private methods each build a group that several sets can share. Stats that grow with the
 * level pass through Grown, which sets Raised; those made by Fixed alone leave it null, and
 * UpgradeWindow uses that difference to decide which lines show a gain.
 */
namespace Vornikade.Game.Lobby;

/// <summary>One line of a card's stats. <paramref name="Raised"/> is its value again when upgrades raise it.</summary>
public sealed record StatLine(string Title, string Icon, string Value, float? Raised = null);

/// <summary>The stats that a card's window lists, grown by a number of levels.</summary>
public sealed class CardStats(actorsData card, int levelsGrown)
{
    private const int NinjaDashPower = 4;
    private const int KingKongLeapPower = 2;

    private SpownTypeData? Spawn => SpellDataMgr.Instance.GetSpownTypeData(card.Namekey);
    private float LifeTime => Spawn?.Durationtime ?? 0;
    private float SpecialReach => GameDataMgr.Instance.GetSubStatData(card.Namekey)?.Jumpdist ?? 0;

    /// <summary>
    /// What a card hits. A lone kind of unit reads as the card type of that name, "Ground troop" apart from "Ground",
    /// which takes in the buildings too.
    /// </summary>
    public static string AttackType(string word) => word switch
    {
        "Ground" or "Sky" or "Building" or "Ground_Building" or "All" => GameDataMgr.Text("id_" + word),
        "Ground_Sky" => $"{GameDataMgr.Text("id_Ground")} / {GameDataMgr.Text("id_Sky")}",
        _ => "",
    };

    /// <summary>
    /// Words from the card data become text keys. "VerryFast" is matched as the data spells it but
    /// read under "id_VeryFast", and an unknown word gives an empty text.
    /// </summary>
    public static string GetSpeed(string word) => word switch
    {
        "Slow" or "Medium" or "Fast" or "SuperFast" => GameDataMgr.Text("id_" + word),
        "VerryFast" => GameDataMgr.Text("id_VeryFast"),
        _ => "",
    };

    /// <summary>
    /// The order of the arms matters: a building that has a speed is listed as a gun, and the
    /// second arm takes the remaining buildings.
    /// </summary>
    public StatLine[] Lines() => card.Type switch
    {
        "Building" when card.Speed != "None" => [.. Gun(), .. Deployment()],
        "Building" => [Grown("UIHP", card.Hp), .. Production(), .. Deployment()],
        "Ground" => [.. Fighter(), .. SpecialAttack(), .. Deployment()],
        "Sky" => Fighter(),
        "Spell" => Spell(),
        _ => [],
    };

    // A stat's name is its text key without "id_", and usually its icon too.
    private static StatLine Fixed(string name, string value, string? icon = null) =>
        new(GameDataMgr.Text("id_" + name), icon ?? name, value);

    private static StatLine Fixed(string name, float value, string? icon = null) => Fixed(name, Ability.Plain(value), icon);

    private StatLine Grown(string name, int value, string? icon = null)
    {
        // Growth is worked out from the card's base value for the whole number of levels, not step
        // by step from the last level.
        float grown = SuMathUtill.Complex_interest(value, TQ_Const.GrowthPerLevel, levelsGrown);
        return Fixed(name, grown, icon) with { Raised = grown };
    }

    /// <summary>
    /// Damage per second is rounded down before it grows: a power of 100 at an attack speed of 1.5
    /// gives 66. An attack speed of 0 or less gives 0 instead of a division by zero.
    /// </summary>
    private StatLine[] Attack(bool hitsArea) =>
    [
        Grown(hitsArea ? "UIAreaDMG" : "UIAttDMG", card.Power),
        Grown("UIDPS", card.Attackspeed > 0 ? (int)(card.Power / card.Attackspeed) : 0),
        Grown("UIHP", card.Hp),
        Fixed("UIAttSpd", card.Attackspeed),
        Fixed("UIAttType", AttackType(card.Attacktype)),
    ];

    /// <summary>
    /// A building counts as hitting an area unless its attribute is one of these two. Fighter works
    /// the other way round and takes an unlisted attribute for a single target.
    /// </summary>
    private StatLine[] Gun() =>
    [
        .. Attack(hitsArea: card.Attribute is not ("distanceSingleGround" or "TowerSky")),
        Fixed("UIAttRange", card.Attackrange),
        Fixed("UILifeTime", LifeTime),
    ];

    private StatLine[] Spell() =>
    [
        Grown("UIAreaDMG", card.Power),
        Grown("UITowerDMG", card.Power),
        .. SpellDuration(),
        Fixed("UIEffectRange", Spawn?.Range ?? 0),
    ];

    /// <summary>
    /// The unit line is left out for a card that brings a single unit.
    /// </summary>
    private StatLine[] Fighter() =>
    [
        .. Attack(card.Attribute is "distanceAreaSky" or "distanceAreaGround"),
        Fixed("UISpeed", GetSpeed(card.Speed)),
        Fixed("UIAttRange", card.Attackrange),
        .. card.Count > 1 ? [Fixed("UIUnit", card.Count)] : Array.Empty<StatLine>(),
    ];

    private StatLine[] Production() => card.Namekey switch
    {
        "ElixirCollector" => Rhythm(),
        "GhoulGrave" =>
            [new(LobbyUi.Format("id_UISummonsLv", GameDataMgr.Text("id_Ghoul")), "UISummonsLv", "1", 1), .. Rhythm()],
        _ => [],
    };

    private StatLine[] Rhythm() => [Fixed("UISpawnSpeed", card.Attackspeed, "UILifeTime"), Fixed("UILifeTime", LifeTime)];

    private StatLine[] SpecialAttack() => card.Namekey switch
    {
        "Ninja" => Special(NinjaDashPower),
        "KingKong" => [Grown("UIGenerateDMG", KingKongLeapPower * card.Power, "UIAttDMG"), .. Special(KingKongLeapPower)],
        _ => [],
    };

    /// <summary>
    /// The factor applies to the base power before growth, so a Ninja with a power of 50 starts
    /// from 200. The card's key picks the title, while the icon is shared.
    /// </summary>
    private StatLine[] Special(int powerFactor) =>
    [
        Grown("UISpecialAttackDMG" + card.Namekey, powerFactor * card.Power, "UISpecialAttackDMG"),
        Fixed("UISpecialAttackRange" + card.Namekey, SpecialReach, "UISpecialAttackRange"),
    ];

    private StatLine[] SpellDuration() => card.Namekey switch
    {
        "Zap" or "Freeze" => [Fixed("UIShockDuration", LifeTime)],
        "Poison" => [Fixed("UIDuration", LifeTime, "UILifeTime")],
        _ => [],
    };

    /// <summary>
    /// A deployment time of 1 or less gets no line.
    /// </summary>
    private StatLine[] Deployment() => card.Deploymenttime > 1 ? [Fixed("UIDeploymentTime", card.Deploymenttime)] : [];
}
