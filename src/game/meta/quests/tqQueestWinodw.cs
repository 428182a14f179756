/*
 * Presents the active quests and lets the player trade quest points for a chest. OpenWindow adds
 * the rows and draws the points; when the opening tween ends, TweenScaileEnd counts the points up,
 * and UpdateQuestPoints reveals the reward button once the count meets the need. Claimed quests
 * leave through DeleteQuest, and new ones arrive through GenerateQuest when the TqNextQuest row's
 * wait is over. Quests and points belong to tqQusetMgr, while mListQDW holds the matching rows and
 * has to change along with them.
 */
namespace Vornikade.Game.Meta;

/// <summary>
/// The quest window: a row for each quest, the points towards the next quest chest, and the wait for the next quest.
/// </summary>
public sealed class tqQueestWinodw : UiPopUp
{
    private const float CountSeconds = 1.5f;

    public required Label mWindowTitle;
    public required Label mQestCaption;
    public required Label mChestName;
    public required Label mQestProgresstext;
    public required Picture mimgProgress;
    public required Picture mimgChes;
    public required Node mgoContent;
    public required Button mRewardBtn;

    private readonly List<QuestDetailWindow> mListQDW = [];
    private TqNextQuest? mNextTime_Quest;

    private static tqQusetMgr Quests => tqQusetMgr.Instance;

    public void OpenWindow()
    {
        InitPopUp_Tween();
        InitQuestInfo();
        Refresh_QuestWindow();
    }

    /// <summary>Shows the window again after a reward's show, with the chest that is next now.</summary>
    public void Refresh_QuestWindow()
    {
        Node.SetActive(true);
        PlayTween();
        mChestName.Text = GameDataMgr.Text("id_UI" + Quests.getChestType);
        mimgChes.Sprite = SetBox.Instance.ReturnSprite(Quests.ChestKind);
        ShowPoints(Quests.getCurrentQuestPoints);
        Quests.SaveQuestData();
    }

    /// <summary>Counts the points up from nothing, as far as the chest's need.</summary>
    public void Refresh_QuestWindow_ForGoldGemReward() =>
        mQestProgresstext.Count(0, Math.Min(Quests.getCurrentQuestPoints, Quests.getNeedQuestPoints), CountSeconds,
            UpdateQuestPoints);

    /// <summary>
    /// The count stops at the chest's need. With a need of 100, 130 points count to 100 and reveal
    /// the button, while 60 points stop at 60 and leave it as it was.
    /// </summary>
    public void UpdateQuestPoints(long points)
    {
        ShowPoints(points);
        if (points >= Quests.getNeedQuestPoints)
        {
            mRewardBtn.SetVisible(true);
        }
    }

    public void GenerateQuest()
    {
        // The manager may return no quest, and then no row is added.
        if (Quests.GenerateQuest() is { } quest)
        {
            AddQuestDetailWindow(quest);
        }
    }

    public void DeleteQuest(int id, eQuestType type)
    {
        // The quest is deleted only if its row is found, which keeps the list of rows and the
        // manager's list in step. The id and the type must both match.
        if (mListQDW.Find(row => row.IsCompare(id, type)) is { } row)
        {
            Quests.DeleteQuest(id, type);
            mListQDW.Remove(row);
            row.Node.Discard();
            Refresh_QuestWindow_ForGoldGemReward();
            Quests.SaveQuestData();
        }
    }

    public void OnclickRewardBtn()
    {
        // The button is hidden before anything else, so a second press can't claim the chest
        // again.
        mRewardBtn.SetVisible(false);
        if (Quests.getCurrentQuestPoints < Quests.getNeedQuestPoints)
        {
            return;
        }

        // The kind is read before GenerateChest_forReward, so the chest that opens is the one the
        // player was shown, whatever that call does to ChestKind.
        eBoxKind kind = Quests.ChestKind;
        // A count still running would call UpdateQuestPoints and could show the button again after
        // the claim.
        mQestProgresstext.Node.StopTweens();
        SaveFile.Operation(() =>
        {
            Quests.GenerateChest_forReward();
            Quests.SaveQuestData();
            Rewards.OpenChest(kind, chest => ChestPosition.Instance?.SetChest(chest, isQuestReward: true));
        });

        // The node is hidden and not discarded, as Refresh_QuestWindow activates it again after
        // the chest's show.
        Node.SetActive(false);
    }

    public void Close_and_Delete() => PlayTweenMove();

    public void TweenScaileEnd()
    {
        FinishedTween();
        Refresh_QuestWindow_ForGoldGemReward();
    }

    public void TweenEnd_Pos() => Node.Discard();

    protected override void OnStart()
    {
        mWindowTitle.Text = GameDataMgr.Text("id_Quest");
        mQestCaption.Text = GameDataMgr.Text("id_Quest_desc1");
        Quests.CurrentQuestWindow = this;
        mRewardBtn.SetVisible(false);
    }

    private void InitQuestInfo()
    {
        Quests.getQuestList.ForEach(AddQuestDetailWindow);
        // The wait for another quest is shown only while there is room for one.
        if (mListQDW.Count < tqQusetMgr.MostQuests)
        {
            AddNextQuest();
        }
    }

    private void AddQuestDetailWindow(tqQuest quest)
    {
        if (LobbyUi.Take<QuestDetailWindow>(nameof(QuestDetailWindow), mgoContent) is { } row)
        {
            row.InitQuestDetail(quest, this);
            mListQDW.Add(row);
        }

        // The new row was added after the wait row, so the wait row is moved again. It is null
        // while InitQuestInfo adds the first rows, since AddNextQuest runs after them.
        mNextTime_Quest?.Node.BringToFront();
        // With the list full no further quest can come, so the wait row goes, and its reference
        // with it so that later calls skip it.
        if (mListQDW.Count >= tqQusetMgr.MostQuests)
        {
            mNextTime_Quest?.Node.Discard();
            mNextTime_Quest = null;
        }
    }

    private void AddNextQuest()
    {
        mNextTime_Quest = LobbyUi.Take<TqNextQuest>("TqNexQuest", mgoContent);
        mNextTime_Quest?.SetParentQuestWindow(this);
    }

    private void ShowPoints(long points)
    {
        mQestProgresstext.Text = $"{points}/{Quests.getNeedQuestPoints}";
        // Without the cast this would be a whole-number division: 50 of 100 gives 0.5, not 0.
        mimgProgress.FillAmount = (float)points / Quests.getNeedQuestPoints;
    }
}
