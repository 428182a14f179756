/*
 * Runs a chest show from the lid to the summary. The public starters end in Begin, which stores
 * the lines and creates the chest; the chest then calls OpenCardAnimation, and the card calls
 * SetCardInfo to show the current line. The full-screen button holds one action at a time, and
 * that action marks the phase: RetryChest deals, StopCorFinal settles the summary, and a
 * ReturnMainPage variant leaves. Begin has to run before the contents are credited, because it
 * tells new cards by what the player holds at that moment.
 */
namespace Vornikade.Game.Meta;

/// <summary>
/// The stage on which a chest bursts open and deals its contents, a line to a tap. It credits nothing: whoever starts a
/// show credits the chest right afterwards, in the same step.
/// </summary>
public sealed class ChestPosition : MonoSingleton<ChestPosition>
{
    private const float SummaryDelay = 0.25f;
    private const float CellInterval = 0.2f;
    private const float HurriedSpeed = 4;

    public required OpenCardInfo openCardInfo;

    /// <summary>The lobby's pages, hidden during a show.</summary>
    public required Node uiMain;

    /// <summary>Covers the screen, and carries all that is seen of the show.</summary>
    public required Button button_Skip;

    public required Node parent_Final;

    private ChestController? mChest;
    private BoxInfo? mBoxInfo;
    private CardInfo? mRewardCardInfo;
    private Node? mgoChallengeWindow;
    private bool misChest_Quest;
    /// <summary>
    /// Zero-based index into lines of the line being dealt; CheckEnd never moves it past the last
    /// one.
    /// </summary>
    private int mBoxCountPresent;
    /// <summary>
    /// The chest's own list, not a copy, so it must not change while the show runs.
    /// </summary>
    private List<CardInfo> lines = [];
    private List<CardInfo> newCards = [];
    /// <summary>
    /// Turns true once a line has really been shown; until then a tap must not step past the first
    /// line.
    /// </summary>
    private bool hasDealt;

    /// <summary>How many lines are still in the chest; its parent is shown while there are any.</summary>
    public required Label LinesLeft { get; init; }

    /// <summary>The chest's name, over the summary.</summary>
    public required Label Title { get; init; }

    /// <summary>
    /// Stays true through the summary, since the chest is discarded only when the stage is reset.
    /// </summary>
    public bool IsShowing => mChest is not null;

    private int mBoxCountTotal => lines.Count;

    private List<SummaryCell> Cells => parent_Final.GetAllInChildren<SummaryCell>();

    public void SetChest(BoxInfo chest, bool isQuestReward)
    {
        if (LobbyUi.TutorialAt(eTutorialType.eTutorial_OpenBox) is { } tutorial)
        {
            tutorial.AllDisable_Ui(false);
            tutorial.NextTutorial();
        }

        tqQusetMgr.Instance.Did_Quest_OpenBox();
        misChest_Quest = isQuestReward;
        mBoxInfo = chest;
        Title.Text = ChestLook.Name(chest.mBoxKind);
        Begin(chest.mBoxKind, chest.mList_cardInfo ?? []);
    }

    /// <summary>Like <see cref="SetChest"/>, and shows the ladder's window again at the end.</summary>
    public void SetChestByChallenge(BoxInfo chest, Node challengeWindow)
    {
        mgoChallengeWindow = challengeWindow;
        SetChest(chest, isQuestReward: true);
    }

    /// <summary>
    /// A non-null mRewardCardInfo is what later makes StopCorFinal choose the quest's way back.
    /// </summary>
    public void ReceiveRewardCardsForQuest(CardInfo card, int count)
    {
        mRewardCardInfo = card;
        Title.Text = GameDataMgr.Text("id_QuestPrize");
        Begin(eBoxKind.eBox_Gold, [card]);
    }

    /// <summary>
    /// Clears the earlier action first, so that a tap runs only the current phase's step.
    /// </summary>
    public void SetButtonSkip(Action action)
    {
        button_Skip.ClearListeners();
        button_Skip.AddListener(action);
    }

    public void OpenCardAnimation()
    {
        // Undoes the speed-up that an early tap may have given the lid.
        mChest?._animator.Speed = 1;
        openCardInfo.TurnOff(true);
        Deal();
    }

    public void SetCardInfo()
    {
        if (lines.ElementAtOrDefault(mBoxCountPresent) is { } line)
        {
            hasDealt = true;
            // The whole chest is credited already, so copies from later lines are handed on to be
            // subtracted. With lines A x3, gold, A x2, the first A passes 2 and its count stops 2
            // short of the total held. Gold lines match each other through null, but the gold
            // display ignores the number.
            int later = lines.Skip(mBoxCountPresent + 1)
                .Where(other => other.mActorsData?.ID == line.mActorsData?.ID).Sum(other => other.mCount);
            openCardInfo.SetCardInfos(line, later, newCards.Contains(line));
        }
    }

    /// <summary>Steps to the next line, if there is one.</summary>
    public bool CheckEnd()
    {
        // With three lines it steps from 0 to 1 and from 1 to 2, then returns false and stays at
        // 2; an empty chest gives false at once.
        bool hasMore = mBoxCountPresent < mBoxCountTotal - 1;
        mBoxCountPresent += hasMore ? 1 : 0;
        return hasMore;
    }

    public void RetryChest()
    {
        // An empty chest skips this branch, fails CheckEnd and goes straight to the summary.
        if (!hasDealt && mBoxCountTotal > 0)
        {
            // An eager tap hurries the lid, and doesn't throw the first line away unseen.
            mChest?._animator.Speed = openCardInfo.Node.ActiveSelf ? 1 : HurriedSpeed;
        }
        else if (CheckEnd())
        {
            mChest?.StopAnimation();
            mChest?._animator.SetFlag(ChestController.ReOpened, true);
            Deal();
        }
        else
        {
            openCardInfo.TurnOff(false);
            mChest?._animator.SetFlag(ChestController.Finished, true);
            SetCardImages();
        }
    }

    /// <summary>Starts the summary, of a chest or of a single card.</summary>
    public void SetCardImages()
    {
        parent_Final.SetActive(true);
        // A tap while the cells pop in ends the summary early, by the same method that PopCellsIn
        // calls when it finishes.
        SetButtonSkip(StopCorFinal);
        StopRoutines();
        StartRoutine(PopCellsIn());
    }

    public void SetCardImagesForQuestReward() => SetCardImages();

    /// <summary>Finishes the summary at once.</summary>
    public void StopCorFinal()
    {
        StopRoutines();
        Cells.ForEach(cell => cell.Settle());
        SetButtonSkip(mRewardCardInfo is null ? ReturnMainPage : ReturnMainPage_ByQuest);
    }

    public void ReturnMainPage()
    {
        TqUser user = TqUser.Instance;
        // Read before mBoxInfo is cleared, as the gold effect further down depends on it.
        bool isBought = mBoxInfo is not null && OpenBoxPersent.IsShopKind(mBoxInfo.mBoxKind);
        mBoxInfo = null;
        End();
        user.SaveUserCardData();
        FlyGoldIn(isBought);
        if (user.getTutorialType != eTutorialType.eTutorial_End)
        {
            TutorialObj.Existing?.InitTutorial();
        }

        if (misChest_Quest)
        {
            tqQusetMgr.Instance.Refresh_QuestWindow();
        }

        // Null after a show that no challenge started, and the window may have been destroyed
        // meanwhile.
        mgoChallengeWindow.IfAlive()?.SetActive(true);
        mgoChallengeWindow = null;
    }

    public void ReturnMainPage_ByQuest()
    {
        End();
        tqQusetMgr.Instance.Refresh_QuestWindow();
    }

    private static void FlyGoldIn(bool fromTheShop)
    {
        TopPanelWindow? topPanel = LobbyUi.TopPanel;
        topPanel?.SetGold2(TqUser.Instance.getMoney, TqUser.Instance.getMoney);
        if (fromTheShop)
        {
            topPanel?.ShopBoxGoldEff();
        }
        else
        {
            topPanel?.GoldEff();
        }
    }

    private void Begin(eBoxKind kind, List<CardInfo> contents)
    {
        lines = contents;
        newCards = [.. lines
            .Where(line => line.mActorsData is { } card && TqUser.Instance.GetHaveCard(card.Namekey) is null)
            .DistinctBy(line => line.mActorsData?.ID)];
        mBoxCountPresent = 0;
        hasDealt = false;
        // Has to come before the chest is created, because it discards whatever mChest holds.
        SetStageShown(true);
        SetButtonSkip(RetryChest);

        mChest = ResUtil.Create(ChestLook.TemplatePath(kind), Node)?.Get<ChestController>();
        mChest?._animator.SetFlag(ChestController.Opened, true);
        mChest?._particleSystem?.Play();
    }

    private void End()
    {
        UIMain.Instance?.mOpenAnimation?.CloseBox();
        // Left set, it would send the next chest's show back by the quest's path.
        mRewardCardInfo = null;
        SetStageShown(false);
    }

    private void SetStageShown(bool isShown)
    {
        mChest?.Node.Discard();
        mChest = null;
        openCardInfo.TurnOff(false);
        parent_Final.SetActive(false);
        ShowLinesLeft(0);
        button_Skip.SetVisible(isShown);
        uiMain.SetActive(!isShown);
        BoxFrontUpgradeCanvas.Existing?.SetActive_BFU(!isShown);
    }

    private void Deal()
    {
        openCardInfo.StartAnim();
        // Leaves out the line being dealt: three lines count down 2, 1, 0, and the counter hides
        // at 0.
        ShowLinesLeft(mBoxCountTotal - 1 - mBoxCountPresent);
    }

    private void ShowLinesLeft(int count)
    {
        LinesLeft.Text = LobbyUi.Figures(count);
        LinesLeft.Node.Parent?.SetActive(count > 0);
    }

    private IEnumerable<Wait> PopCellsIn()
    {
        List<SummaryCell> cells = Cells;
        cells.ForEach(cell => cell.SetVisible(false));
        // Pairing stops at the shorter list, so spare cells stay hidden and lines beyond the last
        // cell are not shown.
        foreach ((SummaryCell cell, CardInfo line) in cells.Zip(lines))
        {
            cell.Fill(line, newCards.Contains(line));
        }

        yield return Wait.Seconds(SummaryDelay);
        foreach (SummaryCell cell in cells.Take(mBoxCountTotal))
        {
            cell.PlayTween();
            EffSoundMgr.Instance.GetAudio("EffSound_ChestPop");
            yield return Wait.Seconds(CellInterval);
        }

        // Left alone, four lines in four cells settle after 0.25 + 4 x 0.2 = 1.05 seconds, and the
        // next tap leaves the show.
        StopCorFinal();
    }
}
