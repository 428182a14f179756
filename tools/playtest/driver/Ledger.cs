namespace Vornikade.Playtest;

/// <summary>
/// What the player owns, as a game that has just started finds it. After a stop inside an operation, the next start's
/// ledger must equal the one from before the operation or the one from after it; anything else lost or doubled a reward.
/// </summary>
public sealed record Ledger(
    long Gold,
    long Gems,
    long Experience,
    int Level,
    int Trophies,
    string Cards,
    string Chests,
    int QuestPoints,
    string Quests,
    string Ladder,
    string Rights)
{
    /// <summary>The ledger of the running game.</summary>
    public static Ledger Of(Driver game)
    {
        TqUser user = game.Profile;
        tqQusetMgr quests = tqQusetMgr.Instance;
        quests.InitQuest();
        tqChallengeMgr ladder = tqChallengeMgr.Instance;
        ladder.LoadData();
        return new Ledger(
            user.getMoney,
            user.GetGems,
            user.getExp,
            user.getLev,
            user.getTrophy,
            string.Join(' ', user.getHaveCardList.OrderBy(card => card.mnCardId).Select(CardOf)),
            ChestsOf(OpenBoxPersent.Instance),
            quests.getCurrentQuestPoints,
            string.Join(' ', quests.getQuestList.Select(quest => $"{quest.missionID}:{quest.m_lValue}"))
                + $" next {quests.getChestType}",
            $"{ladder.ChallegeId}: {string.Concat(ladder.mInfo.mnStateReward.Take(ladder.ChallegeId + 2))}",
            $"member {user.GetIsVip()} adsRemoved {user.isDeleteAds} forces {user.getSfInApp} "
                + $"battleRewards {user.getUserInfo.mRewarGoldCnt}");
    }

    /// <summary>The names of the entries in which two ledgers differ.</summary>
    public IEnumerable<string> Differences(Ledger other) => typeof(Ledger).GetProperties()
        .Where(entry => !Equals(entry.GetValue(this), entry.GetValue(other)))
        .Select(entry => entry.Name);

    private static string CardOf(HaveCardInfoData card) => $"{card.mnCardId}:{card.mnLev}x{card.mnCount}";

    private static string ChestsOf(OpenBoxPersent chests)
    {
        IEnumerable<string> slots = chests.BoxInfos.Select(chest => chest.IsEmpty
            ? "-"
            : $"{chest.mBoxKind} {chest.mBoxState} "
                + string.Join(',', (chest.mList_cardInfo ?? []).Select(line => $"{line.mActorsData?.ID}x{line.mCount}")));
        return $"{string.Join(" | ", slots)} unlocking {chests.OpenBoxInfos} next {OpenBoxPersent.NextKind}";
    }
}
