using System.Runtime.InteropServices;

namespace Vornikade.Game.Ai;

// Which card of the hand answers, supports or hits a given unit. Nothing here pays.
public sealed partial class BlueTeam
{
    private const float TooHealthyForSpells = 0.6f;
    private const int DearSpell = 7;
    private const int LeastUsefulPower = 5;

    // These run for every unit on the field at every decision, so they capture nothing and leave no garbage.
    public NpcCard? FindCounterCard(NpcBase userMonster)
    {
        foreach (int id in userMonster.Row.Counterid)
        {
            if (FirstInHand(id, static (card, id) => card.actor.ID == id && IsFree(card)) is { } listed)
            {
                return listed;
            }
        }

        return Fuzzy_Danger.Instance.AiClass == eAiClass.eai_bc ? FindAiCard(userMonster) : null;
    }

    /// <summary>Any free card that can hit the unit.</summary>
    public NpcCard? FindAiCard(NpcBase userMonster) =>
        FirstInHand(userMonster.Row.Type, static (card, type) => IsFree(card) && type switch
        {
            "Sky" => card.actor.Attacktype == "All",
            "Ground" => card.actor.Attacktype != "Building",
            _ => false,
        });

    public NpcCard? FindAssitCard(NpcBase AiMonster) =>
        FirstByAttribute(AiMonster.Row.Asist, AiMonster, static (card, _) => !card.actor.IsSpell && IsFree(card));

    public NpcCard? FindSpell(NpcBase UserNpc)
    {
        using var spells = ScratchList<NpcCard>.Borrow();
        spells.AddRange(CollectionsMarshal.AsSpan(mCardList)[..Math.Min(HandSize, mCardList.Count)]);
        spells.RemoveAll(static card => !card.actor.IsSpell || card.Key == "Freeze");
        var zap = spells.Find(static card => card.Key == "Zap");
        return UserNpc.Row.Mass switch
        {
            "Verryheavy" when UserNpc.HealthShare > TooHealthyForSpells => null,
            "light" when zap != null || UserNpc.Row.Namekey is "Skeleton" or "IceSprit" => zap,
            "light" => spells.Where(card => card.actor.Mana < DearSpell).MinBy(card => card.actor.Mana),
            "medium" or "heavy" or "Verryheavy" => spells.Find(static card => card.Key is "FireDragon" or "FireBall" or "Poison"),
            _ => spells.Find(static card => card.Key != "Zap"),
        };
    }

    /// <summary>The best card by the attribute words of a counter row that is neither held back nor planned already.</summary>
    public NpcCard? SetCardInfos(string[] mcard, NpcBase npcInfo, float towerRange, bool isAI) => FirstByAttribute(
        mcard,
        (Team: this, Unit: npcInfo, IsAi: isAI),
        static (card, asked) =>
            asked.Team.IsCorrect(asked.Unit, card.actor, asked.IsAi) && !Fuzzy_Danger.Instance.CheckExist(card));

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

    private NpcCard? FirstInHand<T>(T wanted, Func<NpcCard, T, bool> fits, int among = HandSize) =>
        mCardList.IndexWhere(wanted, fits) is >= 0 and var index && index < among ? mCardList[index] : null;

    /// <summary>The first allowed card by the order of the words, among the first so many of the deck.</summary>
    private NpcCard? FirstByAttribute<T>(string[] words, T question, Func<NpcCard, T, bool> allowed, int among = HandSize)
    {
        foreach (string word in words)
        {
            var wanted = (Word: word, Question: question, Allowed: allowed);
            NpcCard? card = FirstInHand(
                wanted, static (each, by) => each.actor.Attribute == by.Word && by.Allowed(each, by.Question), among);
            if (card is not null)
            {
                return card;
            }
        }

        return null;
    }
}
