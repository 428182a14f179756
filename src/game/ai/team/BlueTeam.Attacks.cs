/*
 * Builds attack plans from the cards in Hand, chosen by role, speed, weight or cost. Plans come
 * from two makers: Spawn_GoTo_Middle_Camp returns null when the gauge cannot pay, while QuickPlan
 * makes no such check and accepts a null card, so its callers differ in whether they test the
 * gauge first. The speed and health attacks share PlanGroup, which weighs each card alone against
 * the gauge.
 */
namespace Vornikade.Game.Ai;

// Which cards to send in an attack, as ready plans. Nothing here pays.
public sealed partial class BlueTeam
{
    private const float FrontRow = 27;
    private const float BackRow = 47;
    private const float MiddleCampRow = 30;
    private const float TowerRow = 40;
    private const float EscortGap = 2.5f;
    private const int MiddleCampBudget = 3;

    public list_Spown? SetNpcAttack(Vector3 campPos)
    {
        // Buildings come first: when the hand holds an attack building, units are not tried, even
        // if PosBuilding returns null.
        var attackers = Hand.Where(card => card.actor.Typeai == "Attack").ToLookup(card => card.actor.IsBuilding);
        return attackers.Contains(true) ? PosBuilding(attackers[true], campPos) : PosNpc(attackers[false], campPos);
    }

    /// <summary>
    /// Only Z is replaced, so the camp's X is kept. A building with Attackrange 0 goes to row 30,
    /// any other to row 40.
    /// </summary>
    public list_Spown? PosBuilding(IEnumerable<NpcCard> cards, Vector3 CampPos) => cards.LastOrDefault(IsNotHeldBack) is { } card
        ? Spawn_GoTo_Middle_Camp(CampPos with { Z = card.actor.Attackrange == 0 ? MiddleCampRow : TowerRow }, card)
        : null;

    /// <summary>An attacking deck prefers fast cards, played at the front; any other builds up slow ones at the back.</summary>
    public list_Spown? PosNpc(IEnumerable<NpcCard> cards, Vector3 CampPos)
    {
        var bySpeed = cards.ToLookup(card => card.actor.IsFast);
        var preferred = Fuzzy_Danger.Instance.misAiAttackType;
        // The speed group is fixed before the held-back check: if the preferred group has cards
        // but each is held back, the result is null and the other group is not tried.
        var fast = bySpeed.Contains(preferred) ? preferred : !preferred;
        return Spawn_GoTo_Middle_Camp(CampPos with { Z = fast ? FrontRow : BackRow }, bySpeed[fast].LastOrDefault(IsNotHeldBack));
    }

    /// <summary>
    /// Cards that cost the full gauge are left out. If none remains, MinBy gives null and the plan
    /// is still returned, with a null card.
    /// </summary>
    public list_Spown SetMonsterByManaMin(Vector3 campPos) =>
        QuickPlan(Hand.Where(card => card.actor.Mana < mana_gage_ai.mMaxManaCnt).MinBy(card => card.actor.Mana), campPos);

    /// <summary>An attack with that card at that point, if the gauge can pay for it.</summary>
    public list_Spown? Spawn_GoTo_Middle_Camp(Vector3 campPos, NpcCard? npcCard_) => npcCard_ != null && IsCheck_UseMana(npcCard_)
        ? new list_Spown(npcCard_, spownType.eType_Attack, campPos, eNpcSpownType.eType_Attack)
        : null;

    public list_Spown? Spawn_GoTo_Middle_Camp(Vector3 campPos) => Spawn_GoTo_Middle_Camp(campPos, CheapAttackBuilding());

    /// <summary>
    /// Unlike the overload that takes only a point, this refuses a held-back card and moves the
    /// point to row 30.
    /// </summary>
    public list_Spown? Spawn_GoTo_Occupy_Camp(Vector3 campPos) => CheapAttackBuilding() is { } card && IsNotHeldBack(card)
        ? Spawn_GoTo_Middle_Camp(campPos with { Z = MiddleCampRow }, card)
        : null;

    public bool Is_Exsit_MajorCard() => mstrMajorCardName.Any(IsInHand);

    /// <summary>Both major cards, the second just behind the first.</summary>
    public List<list_Spown> SetNpcAttackByMagjorCard(Vector3 campPos) =>
        [.. mstrMajorCardName.Select((key, place) => QuickPlan(GetCard(key), campPos + Vector3.UnitZ * EscortGap * place))];

    public List<list_Spown>? SetNpcAttackByMagjorCard_forRaidMode(Vector3 vecSpawnPos, Vector3 campPos)
    {
        List<list_Spown> plans = [];
        var point = vecSpawnPos;
        foreach (var card in mstrMajorCardName.Where(IsInHand).Select(key => GetCard(key)!))
        {
            // The count is 0 for the first card, so a unit stays at vecSpawnPos; a second unit
            // goes 2.5 further along Z, measured from campPos if the first was a building.
            point = card.actor.IsBuilding ? campPos : point + Vector3.UnitZ * EscortGap * plans.Count;
            plans.Add(QuickPlan(card, point));
        }

        return plans.Count > 0 ? plans : null;
    }

    public bool Is_Exsit_HeayCard() => Hand.Any(card => card.actor.IsHeavy);

    public list_Spown? SetNpcAttackByHeabyCard(Vector3 campPos, NpcCard? ExceptCard) =>
        Hand.LastOrDefault(card => card.actor.IsHeavy && card.actor.Mana > 0 && card.Key != ExceptCard?.Key) is { } heavy
            ? QuickPlan(heavy, campPos)
            : null;

    /// <summary>
    /// The listed keys are barred only as leaders; they can still join as supporters through their
    /// Attribute.
    /// </summary>
    public List<list_Spown>? SetNpcAttackBySpeed(Vector3 campPos) => PlanGroup(campPos, card =>
        (card.actor.IsVeryFast || card.Key == "WolfRider")
        && card.Key is not ("SpearGoblins" or "IceSprit" or "FireSpirit" or "Bee" or "Bats_s"), spellsSupport: true);

    public List<list_Spown>? SetNpcAttackByHp(Vector3 campPos) =>
        PlanGroup(campPos, card => card.actor.IsVeryHeavy || card.Key == "AilenMonster", spellsSupport: false);

    /// <summary>
    /// There is one draw: an empty slot, the excepted card or one the gauge can't pay for gives
    /// null, with no second try.
    /// </summary>
    public list_Spown? Spawn_RandomSlot(Vector3 vSpawnPos, Vector3 vUserCampPos, NpcCard? ExceptCard) =>
        GetCard(Dice.Int(0, HandSize)) is { } card && card.Key != ExceptCard?.Key && IsCheck_UseMana(card)
            ? QuickPlan(card, card.actor.IsSpell ? vUserCampPos : vSpawnPos)
            : null;

    /// <summary>
    /// The leaders and their supporters, each of which the gauge could pay for alone. A second leader that could also
    /// support is planned twice.
    /// </summary>
    private List<list_Spown>? PlanGroup(Vector3 point, Func<NpcCard, bool> isLeader, bool spellsSupport)
    {
        List<NpcCard> group = [.. Hand.Where(isLeader)];
        if (group.Count == 0)
        {
            return null;
        }

        string firstLeader = group[0].Key;
        group.AddRange(Hand.Where(card => (spellsSupport || !card.actor.IsSpell) && card.Key != firstLeader
            && card.actor.Attribute is "ManyGroundSky" or "ManySky" or "distanceAreaGround" or "distanceSingleGround"));
        // Size is tested before the gauge, so null means no leader or no supporter, while a
        // returned list can hold one plan or none. With 4 in the gauge, a leader costing 5 and a
        // supporter costing 3, only the supporter is planned.
        return group.Count > 1 ? [.. group.Where(IsCheck_UseMana).Select(card => QuickPlan(card, point))] : null;
    }

    private NpcCard? CheapAttackBuilding() => Hand
        .Where(card => card.actor is { Type: "Building", Typeai: "Attack", Mana: <= MiddleCampBudget })
        .MinBy(card => card.actor.Mana);

    private bool IsInHand(string key) => Hand.Any(card => card.Key == key);

    private bool IsNotHeldBack(NpcCard card) => IsCorrect(null, card.actor, isAI: false);

    private static list_Spown QuickPlan(NpcCard? card, Vector3 point) => new(card, spownType.eType_Immediately, point);
}
