/*
 * Shows the ladder as rows and keeps the season's countdown current. InitWindow ends an expired
 * season before it writes anything, so that the countdown and the rows describe the season in
 * force, and then has CheckSeason repeat the check every minute. The ladder's state stays in
 * tqChallengeMgr: the window reads it there and rebuilds its rows when a new season has wiped the
 * progress.
 */
namespace Vornikade.Game.Meta;

/// <summary>The ladder's window: the season's countdown and a row for every step.</summary>
public sealed class ChallengeWindow : Component
{
    private const float RefreshSeconds = 60;
    private const float DestroyDelay = 0.1f;

    /// <summary>The list opens this many steps above the one to fight next.</summary>
    private const int StepsInSight = 3;

    public required Label mTextTitle;
    public required Label mTextSeason;
    public required Label mTextClose;
    public required ScrollView mScroll;
    public required Node mGrid;

    private UiPageBattle? page;

    private static tqChallengeMgr Ladder => tqChallengeMgr.Instance;
    private static DeckInfoData[] Decks => GameDataMgr.Instance.mAiDeckInfo.dataArray;

    public void InitWindow(UiPageBattle battlePage)
    {
        page = battlePage;
        UiPopUp.PlaceOnLobby(Node);
        Ladder.CalculateSeasonEnd();
        WriteCountdown();
        AddRows();
        Repeat(RefreshSeconds, RefreshSeconds, CheckSeason);
    }

    public void ClickClose()
    {
        Ladder.SaveData();
        Node.SetActive(false);
        Node.Destroy(DestroyDelay);
        page?.ReStorePage();
    }

    /// <summary>
    /// The length is told in weeks: 14 days / 7 gives 2.
    /// </summary>
    public void ClickInfo() =>
        LobbyUi.Tell("id_Challenge_Reward_1", LobbyUi.Format("id_Challenge_Reward_info", tqChallengeMgr.SeasonLength.Days / 7));

    protected override void OnStart()
    {
        mTextTitle.Text = GameDataMgr.Text("id_Challenge_Reward_1");
        mTextClose.Text = GameDataMgr.Text("id_CloseBtn");
        // The rows are arranged first because the offset below is worked out from the content's
        // height.
        mGrid.Require<GridLayout>().Arrange();
        // With 100 decks, a content height of 10000 and step 10 next, the offset is 10000 * (10 -
        // 3) / 100 = 700. On steps 0 to 2 the product is negative and the clamp keeps the list at
        // its top.
        mScroll.Offset =
            Math.Clamp(mScroll.Content.Height * (Ladder.ChallegeId - StepsInSight) / Decks.Length, 0, mScroll.MaxOffset);
    }

    private void CheckSeason()
    {
        if (Ladder.CalculateSeasonEnd())
        {
            AddRows();
        }

        WriteCountdown();
    }

    private void AddRows()
    {
        // Discarding works on a copy of the list, so it can't disturb the walk over Children.
        mGrid.Children.ToList().ForEach(old => old.Discard());
        foreach ((int step, DeckInfoData deck) in Decks.Index())
        {
            LobbyUi.Take<ChallengeItem>(nameof(ChallengeItem), mGrid)?.Init(step, deck, Ladder.ShownState(step), Node);
        }
    }

    private void WriteCountdown()
    {
        // Days, Hours and Minutes are parts of the span, not totals. With 3 days, 5 hours and 20
        // minutes left the text gives 3 days and 5 hours; on the last day it gives 5 hours and 20
        // minutes.
        TimeSpan left = Ladder.SeasonEnd - GameTime.Now;
        string hours = LobbyUi.Amount(left.Hours, "id_hour_cap1");
        string span = left.Days != 0
            ? $"{LobbyUi.Amount(left.Days, "id_day_cap1")}{LobbyUi.TimeGap}{hours}"
            : $"{hours}{LobbyUi.TimeGap}{LobbyUi.Amount(left.Minutes, "id_min_cap1")}";
        mTextSeason.Text = LobbyUi.Format("id_Season_ends", span);
    }
}
