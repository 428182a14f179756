/*
 * Displays a quest's progress and reward and pays it out on request. InitQuestDetail ties the row
 * to its quest and parent window and must run before a claim can do anything.
 * OnClick_ReceiveRewadBtn pays by kind, adds the quest points and has the parent remove the quest
 * together with this row, all in one save operation. Cards also hide the parent window, to make
 * way for their own show.
 */
namespace Vornikade.Game.Meta;

/// <summary>One quest's row, with the button that claims its reward.</summary>
public sealed class QuestDetailWindow : Component
{
    private const int PointsPerQuest = 20;

    public required Label mQuestTitle;
    public required Label mQuestDesc;
    public required Label mRewadCap;
    public required Label mRewadCnt;
    public required Label mTextProgress;
    public required Label mTextBtnCap;
    public required Picture mRewadImg;
    public required Picture mimgProgressFill;
    public required Button mbtmReward;
    public required UiShineEffect mUiShiny;

    private tqQuest? mQuest;
    private tqQueestWinodw? mQuestWinodw_Parent;

    private static TqUser User => TqUser.Instance;

    public void InitQuestDetail(tqQuest quest, tqQueestWinodw window)
    {
        (mQuest, mQuestWinodw_Parent) = (quest, window);
        (int amount, int kind) = (quest.GetRewards[0], quest.GetRewards[1]);
        mQuestTitle.Text = GameDataMgr.Text(quest.GetQuestType);
        mQuestDesc.Text = LobbyUi.Format(quest.GetQuestType + "_Desc", quest.GetneyongCnt);
        mTextProgress.Text = $"{quest.getValue} / {quest.GetneyongCnt}";
        // The cast avoids a whole-number division: 3 of 10 gives 0.3, not 0. Progress may pass the
        // target, so 12 of 10 gives 1.2.
        mimgProgressFill.FillAmount = (float)quest.getValue / quest.GetneyongCnt;
        mRewadCnt.Text = LobbyUi.Figures(amount);
        mRewadImg.SetSprite(
            kind switch { tqQuest.GoldReward => "GoldIcon_", tqQuest.CardReward => "CardsIcon", _ => "GemIcon_" });
        mUiShiny.Enabled = kind != tqQuest.CardReward;
        mbtmReward.SetVisible(quest.IsReceiveGetReward);
    }

    /// <summary>
    /// A row that has not been given a quest yet matches nothing.
    /// </summary>
    public bool IsCompare(int id, eQuestType type) => mQuest?.IsCompare(id, type) ?? false;

    public void OnClick_ReceiveRewadBtn()
    {
        // Nothing is paid unless the target is reached and the reward holds at least an amount and
        // a kind.
        if (mQuest is not { IsReceiveGetReward: true, GetRewards: [var amount, var kind, ..] } quest)
        {
            return;
        }

        // The reward, the points and the quest's end reach the disk as one.
        SaveFile.Operation(() =>
        {
            switch (kind)
            {
                case tqQuest.GoldReward: ReceiveGold(amount); break;
                case tqQuest.CardReward: ReceiveCards(amount); break;
                case tqQuest.GemReward: ReceiveGems(amount); break;
            }

            // The points are added before the quest is deleted, because DeleteQuest starts the
            // window's count-up, which reads the points at that moment.
            tqQusetMgr.Instance.AddQuestPoints(PointsPerQuest);
            mQuestWinodw_Parent?.DeleteQuest(quest.getIdx, quest.GetQuestType_ByEnum);
            User.SaveUserCardData();
            tqQusetMgr.Instance.SaveQuestData();
        });
    }

    protected override void OnStart()
    {
        mRewadCap.Text = GameDataMgr.Text("id_Reward");
        mTextBtnCap.Text = GameDataMgr.Text("id_Get_Rewad");
    }

    private static void ReceiveGold(int amount)
    {
        User.addMoney = amount;
        // The panel shows the user's total, read after the amount was added, and not the amount
        // itself.
        LobbyUi.TopPanel?.SetGold(User.getMoney);
        ServerMgr.Instance.SetGold_CashToServer();
    }

    private static void ReceiveGems(int amount)
    {
        User.addGems = amount;
        LobbyUi.TopPanel?.SetGem(User.GetGems);
        ServerMgr.Instance.SetGold_CashToServer();
    }

    // The table has no column for the rarity: the amount tells it.
    private void ReceiveCards(int amount)
    {
        // An amount of 1 means a hero card, 10 means rare cards, and any other amount, such as 5
        // or 20, means common ones.
        eCardInfo rarity = amount switch { 1 => eCardInfo.eCard_Hero, 10 => eCardInfo.eCard_Rare, _ => eCardInfo.eCard_Common };
        CardInfo line = OpenBoxPersent.Instance.MakedCardsForQuestRewads(rarity, amount, amount);
        ChestPosition.Instance?.ReceiveRewardCardsForQuest(line, amount);
        // The window is only hidden, so that it can be brought back by Refresh_QuestWindow after
        // the cards were shown.
        mQuestWinodw_Parent?.SetVisible(false);
        // The server and the battle deck are updated only when the line has a card row and the
        // user's collection returns the owned card, whose new level and count are sent.
        if (line.mActorsData is { } row && User.AddHaveCardInfoData(row.Namekey, row.ID, amount) is { } owned)
        {
            ServerMgr.Instance.BuyCard(isNewCard: false, row.Namekey, row.ID, owned.mnLev, owned.mnCount);
            User.UpdateBattleDeck(owned);
        }
    }
}
