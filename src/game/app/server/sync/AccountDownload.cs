using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>
/// The server's copy of the account, gathered and checked reply by reply. The profile is touched only by
/// <see cref="Apply"/>, so a chain that fails changes nothing.
/// </summary>
internal sealed class AccountDownload
{
    // Leaves room for adding a season or a membership to any date.
    private static readonly long LastTick = DateTime.MaxValue.AddYears(-1).Ticks;

    private readonly List<Action<TqUser>> changes = [];

    public AccountDownload(JsonElement login)
    {
        ReadLevel(login, "Exp");
        string name = login.GetConvertString("NickName") ?? "";
        var role = (etqLoginType)login.GetConvertInt("LoginType");
        (long gems, long gold) = (login.Count<int>("Gems"), login.Count<int>("GMoney"));
        LoginCount = (int)Math.Min(login.GetConvertulong("LoginCnt"), int.MaxValue - 1);
        changes.Add(user =>
        {
            // A cancelled naming isn't sent. Forgetting it would ask again, and pay its chest again, at every start.
            user.getUserInfo.mstrUserName = name == "" ? user.getUserInfo.mstrUserName : name;
            (user.GetGems, user.getMoney, user.getLogInCnt) = (gems, gold, LoginCount);
            (tqSnsLogin.Instance.meLoginType, tqSnsLogin.Instance.FirstLogin) = (role, LoginCount == 1);
        });
        ReadRights(login);
    }

    public int LoginCount { get; }

    public void ReadGameInfo(JsonElement info)
    {
        ReadLevel(info, "UserExp");
        int deck = info.Within("BattleDeckID", 0, TqUser.DeckCount - 1);
        var tutorial = (eTutorialType)info.Within("TutorialID", 0, (int)eTutorialType.eTutorial_End);
        (int, int, int) record = (info.Count<int>("WinCnt"), info.Count<int>("DrawCnt"), info.Count<int>("LoseCnt"));
        (int, int, int) totals =
            (info.Count<int>("TropyCnt"), info.Count<int>("TotalCrownCnt"), info.Count<int>("ReceiveBoxCnt"));
        int special = KnownCard(info, "SpecialCardId")?.ID ?? 0;
        changes.Add(user =>
        {
            (user.CurrentBattleDeckId, user.getTutorialType, user.getUserInfo.mnSpecialCardId) = (deck, tutorial, special);
            (user.getWin, user.getmDraw, user.getLose) = record;
            (user.getTrophy, user.getUserInfo.mnCrown, user.GetReceivenBoxCnt) = totals;
        });
    }

    public void ReadCards(JsonElement list)
    {
        List<HaveCardInfoData> cards = [];
        foreach (JsonElement row in list.Rows())
        {
            if (KnownCard(row, "CardId") is not { } known)
            {
                continue;
            }

            if (cards.Find(card => card.mnCardId == known.ID) is not { } owned)
            {
                owned = new HaveCardInfoData();
                owned.InitCard(known.Namekey, known.ID, count: 0, CardLevel(row, known));
                cards.Add(owned);
            }

            owned.AddCardCnts(row.Within("Cnt", 0, int.MaxValue - owned.mnCount));
        }

        // No player owns nothing: such a list is the server's mistake.
        if (cards.Count > 0)
        {
            changes.Add(user => ReplaceCards(user, cards));
        }
    }

    /// <summary>Only the current deck is ever sent up, so the decks without a row stay.</summary>
    public void ReadDecks(JsonElement list)
    {
        foreach (JsonElement row in list.Rows())
        {
            if (row.GetConvertInt("DeckNo") is var deck and >= 0 and < TqUser.DeckCount)
            {
                int[] ids =
                    [.. Enumerable.Range(0, BattleDeckLArray.SlotCount).Select(slot => row.GetConvertInt($"CardId_Pos{slot}"))];
                changes.Add(user =>
                {
                    // A deck of cards that this version or this player lacks would leave nothing to fight with.
                    if (ids.Any(id => user.getHaveCardList.Exists(card => card.mnCardId == id)))
                    {
                        user.mDeckdList[deck].mBattleDeckArray = new BattleDeckLArray().mBattleDeckArray;
                        user.AddDeckList(deck, ids);
                    }
                });
            }
        }
    }

    public void ReadLadder(JsonElement list)
    {
        changes.Add(_ => tqChallengeMgr.Instance.mInfo.InitData());
        foreach (JsonElement row in list.Rows())
        {
            if (row.GetConvertBool("ArrayCnts"))
            {
                (int index, long start) =
                    (row.Within("RaidID", 0, tqChallengeInfo.StepCount), row.Within("TimeSeason_long", 0, LastTick));
                changes.Add(_ => tqChallengeMgr.Instance.Select_FromDB(index, start));
            }
            else if (row.GetConvertInt("StateID") is var step and >= 0 and < tqChallengeInfo.StepCount)
            {
                int state = row.Within("StateReward", tqChallengeInfo.NotBeaten, tqChallengeInfo.RewardTaken);
                changes.Add(_ => tqChallengeMgr.Instance.SetChallenge_State_FromDB(step, state));
            }
        }
    }

    public void Apply()
    {
        SaveFile.Operation(() =>
        {
            changes.ForEach(change => change(TqUser.Instance));
            TqUser.Instance.SaveUserCardData();
            tqChallengeMgr.Instance.SaveData();

            // In the same commit as the copy: a mark in step with a profile that never came down would upload the old one.
            SyncMark.InStep(TqUser.Instance.UserKeyFormServer, SyncMark.DigestNow());
        });
    }

    private static actorsData? KnownCard(JsonElement row, string key) =>
        GameDataMgr.Instance.mactorsdata.Find(row.GetConvertInt(key), static (card, id) => card.ID == id);

    private static int CardLevel(JsonElement row, actorsData card)
    {
        int first = Rarity.BaseLevel(card.Rare);
        return row.GetConvertInt("Lev") == 0 ? first : row.Within("Lev", first, TqUser.TopCardLevel);
    }

    private static void ReplaceCards(TqUser user, List<HaveCardInfoData> cards)
    {
        user.ClearAllCardlist();
        user.getHaveCardList.AddRange(cards);
        user.MakeNotFindCardList();
        for (int deck = 0; deck < TqUser.DeckCount; deck++)
        {
            for (int slot = 0; slot < BattleDeckLArray.SlotCount; slot++)
            {
                user.AddCard_InBattleDeck(user.mDeckdList[deck].mBattleDeckArray[slot].mstrCardName, deck, slot);
            }
        }
    }

    // An error reply has no "Lev", which reads as 0 and is refused here.
    private void ReadLevel(JsonElement reply, string experienceKey)
    {
        (int, long) progress =
            (reply.Within("Lev", 1, GameDataMgr.Instance.mUserInfo.dataArray.Length), reply.Count<long>(experienceKey));
        changes.Add(user => (user.getLev, user.getExp) = progress);
    }

    // What was bought on either side stays bought.
    private void ReadRights(JsonElement login)
    {
        (bool isVip, long vipEnd) = (login.GetConvertBool("VIP"), login.Within("VIPEndDayTick", 0, LastTick));
        (bool freeSpecials, bool noAds) = (login.GetConvertBool("SFMonBuy"), login.GetConvertBool("AdsDelete"));
        changes.Add(user =>
        {
            long ownEnd = user.getUserInfo.VipEnd?.Ticks ?? 0;
            user.SetVipDateTimeTick(user.getUserInfo.mIsVip ? Math.Max(ownEnd, isVip ? vipEnd : 0) : vipEnd);
            user.getUserInfo.mIsVip |= isVip;
            user.getSfInApp |= freeSpecials;
            user.isDeleteAds |= noAds;
        });
    }
}
