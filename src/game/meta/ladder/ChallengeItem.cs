namespace Vornikade.Game.Meta;

/// <summary>A step in the ladder's window: its number, its opponent and its reward.</summary>
public sealed class ChallengeItem : tqItem_Ranking
{
    /// <summary>The opponents' names start over after this many steps.</summary>
    private const int NamedSteps = 72;

    public required Label mTextNumber;
    public required Label mTextAiName;
    public required Label mTextDeckName;
    public required Label mTextClaim;
    public required Node mLockMark;

    /// <summary>Marks the highest step that was beaten.</summary>
    public required Node mMarker;

    /// <summary>A shine and a motion that run once the step is beaten.</summary>
    public required Component[] mBeatenEffects;

    /// <summary>A shine and a motion that run once its reward is taken.</summary>
    public required Component[] mTakenEffects;

    public override void Init(int position, DeckInfoData deck, int state, Node ladderWindow)
    {
        base.Init(position, deck, state, ladderWindow);
        mTextNumber.Text = LobbyUi.Figures(position + 1);
        mTextAiName.Text = tqChallengeMgr.Instance.GetAiName(position % NamedSteps);
        mTextDeckName.Text = GameDataMgr.Text("id_AIName" + LobbyUi.Figures(position + 1));
        mTextClaim.Text = GameDataMgr.Text("id_Recive");
        mMarker.SetActive(position == tqChallengeMgr.Instance.ChallegeId - 1);
    }

    protected override void ShowState(int state)
    {
        base.ShowState(state);
        mLockMark.SetActive(state == tqChallengeInfo.NotBeaten);
        Array.ForEach(mBeatenEffects, effect => effect.Enabled = state != tqChallengeInfo.NotBeaten);
        Array.ForEach(mTakenEffects, effect => effect.Enabled = state == tqChallengeInfo.RewardTaken);
    }
}
