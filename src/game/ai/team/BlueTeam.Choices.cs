namespace Vornikade.Game.Ai;

// Which card of the hand answers, supports or hits a given unit. Nothing here pays.
public sealed partial class BlueTeam
{
    private const float TooHealthyForSpells = 0.6f;
    private const int DearSpell = 7;
    private const int LeastUsefulPower = 5;

    public NpcCard? FindCounterCard(NpcBase userMonster)
    {
        var listed = userMonster.Row.Counterid.SelectMany(id => Hand.Where(card => card.actor.ID == id)).FirstOrDefault(IsFree);
        return listed ?? (Fuzzy_Danger.Instance.AiClass == eAiClass.eai_bc ? FindAiCard(userMonster) : null);
    }

    /// <summary>Any free card that can hit the unit.</summary>
    public NpcCard? FindAiCard(NpcBase userMonster) => Hand.Where(IsFree).FirstOrDefault(card => userMonster.Row.Type switch
    {
        "Sky" => card.actor.Attacktype == "All",
        "Ground" => card.actor.Attacktype != "Building",
        _ => false,
    });

    public NpcCard? FindAssitCard(NpcBase AiMonster) =>
        FirstByAttribute(Hand, AiMonster.Row.Asist, card => !card.actor.IsSpell && IsFree(card));

    public NpcCard? FindSpell(NpcBase UserNpc)
    {
        var spells = Hand.Where(card => card.actor.IsSpell && card.Key != "Freeze");
        var zap = spells.FirstOrDefault(card => card.Key == "Zap");
        return UserNpc.Row.Mass switch
        {
            "Verryheavy" when UserNpc.HealthShare > TooHealthyForSpells => null,
            "light" when zap != null || UserNpc.Row.Namekey is "Skeleton" or "IceSprit" => zap,
            "light" => spells.Where(card => card.actor.Mana < DearSpell).MinBy(card => card.actor.Mana),
            "medium" or "heavy" or "Verryheavy" =>
                spells.FirstOrDefault(card => card.Key is "FireDragon" or "FireBall" or "Poison"),
            _ => spells.FirstOrDefault(card => card != zap),
        };
    }

    /// <summary>The best card by the attribute words of a counter row that is neither held back nor planned already.</summary>
    public NpcCard? SetCardInfos(string[] mcard, NpcBase npcInfo, float towerRange, bool isAI) =>
        FirstByAttribute(Hand, mcard, card => IsCorrect(npcInfo, card.actor, isAI) && !Fuzzy_Danger.Instance.CheckExist(card));

    /// <summary>The hardest hitter by those words that can be paid for now.</summary>
    public NpcCard? SetCardInfos_DangerousCamp(string[] mcard, NpcBase npcInfo) => Hand
        .Where(card => IsCheck_UseMana(card) && mcard.Contains(card.actor.Attribute) && TotalPower(card) > LeastUsefulPower)
        .MaxBy(TotalPower);

    /// <summary>
    /// Whether the gauge would still pay for the dearest answer to the plan's unit after paying for the choice.
    /// </summary>
    public bool CheckMana_Npc(list_Spown plan, actorsData choice)
    {
        var words = GameDataMgr.Instance.GetCounterData(plan.ActorsData?.Attribute ?? "")?.Counter ?? [];
        var dearest =
            Hand.Where(card => words.Contains(card.actor.Attribute)).Select(card => card.actor.Mana).DefaultIfEmpty().Max();
        return dearest > 0 && getManaCnts() >= MathF.Min(dearest + choice.Mana, mana_gage_ai.mMaxManaCnt);
    }

    public static bool CanSpawn_UserMonsterSplash_AiMonsterConts(NpcBase? userMonster, int nAiMonsterCount) =>
        userMonster.IsAlive() && (nAiMonsterCount == 1 || !userMonster.Row.IsAreaShooter || userMonster.isAttack);

    private static int TotalPower(NpcCard card) => card.actor.Power * card.actor.Count;

    /// <summary>Not already given to an answer that is still under way.</summary>
    private static bool IsFree(NpcCard card) => Fuzzy_Danger.Instance.CanDoSpawn_TheMonster(card.Key, false);

    private static NpcCard? FirstByAttribute(IEnumerable<NpcCard> cards, string[] words, Func<NpcCard, bool> allowed) =>
        words.SelectMany(word => cards.Where(card => card.actor.Attribute == word)).FirstOrDefault(allowed);
}
