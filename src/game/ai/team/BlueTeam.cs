namespace Vornikade.Game.Ai;

/// <summary>
/// The opponent's side: its deck, hand, mana and special force. It answers questions and plays cards, but when to play is
/// decided by <see cref="Fuzzy_Danger"/> or <see cref="AiRaidMode"/>.
/// </summary>
public sealed partial class BlueTeam : Team
{
    private const int HandSize = 4;
    private const int SpecialCardLots = 5;

    /// <summary>From this win counter on, a card that answers one of the player's key cards is held back for it.</summary>
    private const int WinsToHoldCounters = 2;

    /// <summary>For each special force of the player: the one that beats it, itself, and the one that it beats.</summary>
    private static readonly int[][] infos_SpecialCard = [[96, 94, 98], [98, 96, 94], [94, 98, 96]];

    private readonly List<ImportanceCounter> list_ImportanceCounter = [];
    private string[] mstrMajorCardName = [];
    private NpcCard? mspecialCard;
    private bool checkUseSpecialCard;
    private bool holdsCountersBack;

    public BlueTeam() => misMyTeam = false;

    public mana_gage_ai ManaGage_AI => field ??= Node.Add<mana_gage_ai>();
    public string BlueTeamname { get; set; } = "";
    public int Crown { get; set; }

    /// <summary>The hand is the front of the deck; a played card goes to the back.</summary>
    public IEnumerable<NpcCard> Hand => mCardList.Take(HandSize);

    /// <summary>How many cards have been paid for in this battle.</summary>
    public int CardsPlayed { get; private set; }

    private static int LevelStep => Math.Max(0, WinPersent.Instance.getAiLevelStep);

    public override void initTeam(int nLev)
    {
        CampLev = nLev;
        SetSpecialCard();
        holdsCountersBack = WinPersent.Instance.GetWinPersent() >= WinsToHoldCounters;
        ManaGage_AI.SetAiClass(Fuzzy_Danger.Instance.AiClass);
        DealDeck(SelectDeck.Instance.AIDeckInfo, GetAiNpcCardLevel(nLev));
        PairCounters(SelectDeck.Instance);
        base.initTeam(nLev);
        mPauseNpc?.InitTeam(false);
        Fuzzy_Danger.Instance.TeamAI = this;
        AiRaidMode.Instance.TeamAI = this;
        Fuzzy_Danger.Instance.SetList(false, mCardList);
        PreLoad_NpcData();
    }

    public override void SetOccupyTriger(eCampPosType ePosType, int nn) => SetOccupyFlag((int)ePosType, nn);

    public float getManaCnts() => ManaGage_AI.getmanacnt;

    public bool IsManaZero() => ManaGage_AI.IsManaZero();

    public bool IsCheck_UseMana(NpcCard card) => ManaGage_AI.CheckMana(card.actor.Mana);

    /// <summary>The levels of the eight cards: the further the player has come, the more of them are one level up.</summary>
    public static int[] GetAiNpcCardLevel(int nLev)
    {
        var raised = TqUser.Instance.BattleMode is eBattleMode.eMode_Challenge or eBattleMode.eMode_Raid
            ? tqChallengeMgr.Instance.ChallegeId switch
            {
                > 90 => 8,
                > 50 => 4,
                > 20 => 2,
                _ => 0,
            }
            : LevelStep switch
            {
                (>= 29 and <= 33) or (>= 53 and <= 57) => 2,
                (>= 34 and <= 38) or (>= 58 and <= 62) => 4,
                (>= 39 and <= 43) or (>= 63 and <= 67) => 6,
                (>= 44 and <= 47) or (>= 68 and <= 71) => 8,
                _ => 0,
            };
        return [.. Enumerable.Range(0, BattleDeckLArray.SlotCount).Select(slot => slot < raised ? nLev + 1 : nLev)];
    }

    public static bool IsCanUse_SpecialMonsterForAi() => TqUser.Instance.BattleMode == eBattleMode.eMode_Challenge
        ? Dice.Int(0, 20) < 12
        : LevelStep is 7 or 13 or 16 or 18 or 20 or 23 or 25 or 26 or 27 or 29 or 30 or 31 or >= 35;

    public void SetSpecialCard()
    {
        if (!IsCanUse_SpecialMonsterForAi())
        {
            return;
        }

        var playersCard = TqUser.Instance.getUserInfo.mnSpecialCardId;
        var row = playersCard == 0
            ? Dice.Int(0, infos_SpecialCard.Length)
            : Array.FindIndex(infos_SpecialCard, choices => choices[1] == playersCard);
        var (stronger, weakerUpTo) = WinPersent.Instance.GetWinPersent() switch
        {
            <= 2 => (1, 2),
            <= 4 => (2, 2),
            _ => (3, 1),
        };
        if (row >= 0 && GameDataMgr.Instance.GetActorsData(ReturnSpecialCard(stronger, weakerUpTo, row)) is { } card)
        {
            checkUseSpecialCard = false;
            mspecialCard = Init_SpecialForce_Card(card);
        }
    }

    /// <summary>
    /// Draws one of five lots: the first go to the stronger card, those below the second bound to the weaker one.
    /// </summary>
    public static int ReturnSpecialCard(int per_Counter, int per_UnCounter, int pos)
    {
        var lot = Dice.Int(0, SpecialCardLots);
        return infos_SpecialCard[pos][lot < per_Counter ? 0 : lot < per_UnCounter ? 2 : 1];
    }

    /// <summary>Hands the special force out, once.</summary>
    public NpcCard? CheckUseSpecial()
    {
        var card = checkUseSpecialCard ? null : mspecialCard;
        checkUseSpecialCard = true;
        return card;
    }

    public ImportanceCounter? SetPlayerCounter(NpcCard? importanceInfo, NpcCard? fst)
    {
        var words = importanceInfo == null ? null : GameDataMgr.Instance.GetCounterData(importanceInfo.actor.Attribute)?.Counter;
        var answer = FirstByAttribute(words ?? [], fst, static (card, taken) => card != taken, among: mCardList.Count);
        return answer == null ? null : new ImportanceCounter(importanceInfo!, answer);
    }

    /// <summary>Whether a card may be played against a unit or, with <paramref name="isAI"/>, in support of one.</summary>
    public bool IsCorrect(NpcBase? unit, actorsData card, bool isAI) =>
        IsCorrect_NotSpell(card, isAI) && (!holdsCountersBack || IsCorrect_Importance2Counter(unit, card, isAI));

    /// <summary>Moves a played card to the back of the deck, which brings the fifth card into the hand.</summary>
    public void SetNextCard(NpcCard played)
    {
        if (mCardList.Remove(played))
        {
            mCardList.Add(played);
        }
    }

    private static bool IsCorrect_NotSpell(actorsData card, bool isAI) => !(isAI && card.IsSpell);

    private bool IsCorrect_Importance2Counter(NpcBase? unit, actorsData card, bool isAI) =>
        list_ImportanceCounter.Find(card, static (pair, row) => pair.IsCorrectJustCounter(row)) is null
        || (!isAI && list_ImportanceCounter.Find(unit, static (pair, actor) => pair.IsCorrect(actor))
            ?.IsCorrectJustCounter(card) == true);

    private void DealDeck(string[] keys, int[] levels)
    {
        mstrMajorCardName = [.. keys.Take(2)];
        foreach (var (key, level) in keys.Zip(levels))
        {
            if (GameDataMgr.Instance.GetActorsData(key) is { } row)
            {
                AddCard(row, level);
            }
        }
    }

    private void PairCounters(SelectDeck choice)
    {
        var first = SetPlayerCounter(choice.ImportanceNPC_Fst, null);
        var second = SetPlayerCounter(choice.ImportanceNPC_Scd, first?.Counter);
        list_ImportanceCounter.AddRange(new[] { first, second }.OfType<ImportanceCounter>());
    }
}
