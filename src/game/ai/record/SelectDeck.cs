namespace Vornikade.Game.Ai;

/// <summary>A deck that the opponent could play, and how many of its weaknesses the player's key cards hit.</summary>
public sealed record CurrectDeckInfo(int mCurrentCount, DeckInfoData mDeckInfoData);

/// <summary>
/// Chooses the opponent's deck: the more the player has been winning, the likelier one that their key cards can't hurt.
/// </summary>
public sealed class SelectDeck : MonoSingletonBase<SelectDeck>
{
    private const int Lots = 5;

    /// <summary>
    /// For each point of the win counter, how much lower the player's win rate against a hand-picked deck must be.
    /// </summary>
    private const float RateStep = 0.18f;

    private List<CurrectDeckInfo> list_currentDeckInfos = [];

    public string[] AIDeckInfo { get; private set; } = [];
    public string[] mAiCardDeck { get; private set; } = [];
    public NpcCard? ImportanceNPC_Fst { get; private set; }
    public NpcCard? ImportanceNPC_Scd { get; private set; }

    private static DeckInfoData[] Decks => GameDataMgr.Instance.mAiDeckInfo.dataArray;

    public void FindDeckInfo(List<NpcCard> npcCards)
    {
        WinPersent.Instance.SetData();
        NpcCard? ReturnCardInfo(ImportanceData? role) => npcCards.Find(card => card.Key == role?.Keyvalue);

        var keyCards = GameDataMgr.Instance.mImportance.dataArray
            .Where(role => ReturnCardInfo(role) != null)
            .OrderBy(role => (role.Importance != 1, role.ID))
            .Take(2)
            .ToList();
        ImportanceNPC_Fst = ReturnCardInfo(keyCards.ElementAtOrDefault(0));
        ImportanceNPC_Scd = ReturnCardInfo(keyCards.ElementAtOrDefault(1));

        var mask = keyCards.Aggregate(0, (roles, role) => roles | ReturnCounterNumber(role.Roles));
        var scored = Candidates(gmain.Instance.Lev_AI).Select(deck => new CurrectDeckInfo(CheckTrueType(deck, mask), deck));
        list_currentDeckInfos = [.. scored.OrderBy(candidate => candidate.mCurrentCount)];
        AIDeckInfo = ChoiceDeck();
    }

    public string[] ChoiceDeck()
    {
        if (TqUser.Instance.BattleMode == eBattleMode.eMode_Challenge)
        {
            return GetAiDeckForChallengeMode();
        }

        var record = WinPersent.Instance;
        var wins = record.GetWinPersent();
        var decks = list_currentDeckInfos.ConvertAll(candidate => candidate.mDeckInfoData);
        var picks = decks
            .Where(deck => record.IsPlayed(deck.Id) && record.ReturnWinPersent(deck.Id) <= 1 - RateStep * wins)
            .Take(wins)
            .ToList();
        while (picks.Count < Lots)
        {
            picks.Add(decks[Dice.Int(0, decks.Count)]);
        }

        var chosen = picks[Dice.Int(0, Lots)];
        record.selectDeckID = chosen.Id;
        return Adopt(chosen);
    }

    public static string[] GetAiDeckForChallengeMode()
    {
        var step = Math.Clamp(tqChallengeMgr.Instance.ChallegeId, 0, Decks.Length - 1);
        WinPersent.Instance.selectDeckID = step + 1;
        return Adopt(Decks[step]);
    }

    public void SetAiType(int i) => mAiCardDeck = Adopt(Decks[i]);

    /// <summary>The decks of a level; with fewer than two of them the lower levels join in, and failing those all.</summary>
    public static List<DeckInfoData> Candidates(int level)
    {
        var decks = Decks.Where(deck => deck.Level == level).ToList();
        if (decks.Count <= 1)
        {
            decks.AddRange(Decks.Where(deck => deck.Level <= level));
        }

        return decks.Count > 0 ? decks : [.. Decks];
    }

    /// <summary>The role flags as bits, the first flag highest.</summary>
    private static int ReturnCounterNumber(int[] roles) => roles.Aggregate(0, (mask, flag) => mask << 1 | (flag == 1 ? 1 : 0));

    private static int CheckTrueType(DeckInfoData deck, int mask) => int.PopCount(ReturnCounterNumber(deck.Roles) & mask);

    private static string[] Adopt(DeckInfoData deck)
    {
        Fuzzy_Danger.Instance.misAiAttackType = deck.Aitype == "Attack";
        return deck.Cards;
    }
}
