/*
 * Displays the reward of a single ladder step and hands it out when claimed. Init stores the step,
 * the reward and the ladder's window, then ShowState sets the button and the two marks from the
 * state. A claim asks tqChallengeMgr for the state again, marks the step as taken, saves, and only
 * then pays through DoGetReward, all inside one save operation.
 */
namespace Vornikade.Game.Meta;

/// <summary>A row that shows one ladder step's reward and pays it once.</summary>
public class tqItem_Ranking : Component
{
    private const int GoldReward = 0;
    private const int GemReward = 1;
    private const int ChestReward = 2;

    public required Picture mImgReward;
    public required Label mTextReward;
    public required Node mClaimMark;
    public required Node mCheckMark;
    public required Button mClaimBtn;

    private int step;
    /// <summary>
    /// Value is an amount for gold and gems, but the number of an eBoxKind for a chest.
    /// </summary>
    private (int Value, int Kind) reward;
    private Node? window;

    public virtual void Init(int position, DeckInfoData deck, int state, Node ladderWindow)
    {
        (step, reward, window) = (Math.Max(0, position), (deck.Reward[0], deck.Reward[1]), ladderWindow);
        // A chest shows no figure, since its value names a box and is not an amount.
        mTextReward.Text = reward.Kind == ChestReward ? "" : LobbyUi.Figures(reward.Value);
        mImgReward.Sprite = reward.Kind switch
        {
            ChestReward => SetBox.Instance.ReturnSprite((eBoxKind)reward.Value),
            GemReward => PrefabMgr.Instance.GetSprite("pouchof_Gems"),
            GoldReward => PrefabMgr.Instance.GetSprite("pouchof_Gold"),
            _ => null,
        };
        ShowState(state);
    }

    public void OnClickClaim()
    {
        tqChallengeMgr ladder = tqChallengeMgr.Instance;
        // The state is read afresh, not taken from the one given to Init: the step may have been
        // claimed or the season restarted since the row was drawn.
        if (ladder.ShownState(step) == tqChallengeInfo.RewardOpen)
        {
            SaveFile.Operation(() =>
            {
                ladder.SetChallengeRewadState_Get(step);
                // SetChallengeRewadState_Get changes only memory and the server's copy, so the
                // save has to be made here.
                ladder.SaveData();
                DoGetReward();
                ShowState(tqChallengeInfo.RewardTaken);
            });
        }
    }

    protected virtual void ShowState(int state)
    {
        mClaimBtn.Interactable = state == tqChallengeInfo.RewardOpen;
        mClaimMark.SetActive(state == tqChallengeInfo.RewardOpen);
        mCheckMark.SetActive(state == tqChallengeInfo.RewardTaken);
    }

    private void DoGetReward()
    {
        switch (reward.Kind)
        {
            case GoldReward:
                Rewards.PayGold(reward.Value, Node.Position);
                break;
            case GemReward:
                Rewards.PayGems(reward.Value, Node.Position);
                break;
            case ChestReward when window is not null:
                Rewards.OpenChest((eBoxKind)reward.Value, chest => ChestPosition.Instance?.SetChestByChallenge(chest, window));
                // The ladder is only hidden while the chest is shown; the chest's show gets the
                // window passed along above.
                window.SetActive(false);
                break;
        }
    }
}
