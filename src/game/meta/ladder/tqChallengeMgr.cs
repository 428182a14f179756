[assembly: SavedFile(tqChallengeMgr.FileName)]

namespace Vornikade.Game.Meta;

/// <summary>Keeps the season's climb through the opponent's decks. Every change is saved at once.</summary>
public sealed class tqChallengeMgr : MonoSingletonBaseDontDestroy<tqChallengeMgr>
{
    public const string FileName = "challenge.dat";

    public static readonly TimeSpan SeasonLength = TimeSpan.FromDays(14);

    public tqChallengeInfo mInfo = new();
    public int mnPreChallengeID;

    public int ChallegeId { get => mInfo.mnChallengeID; set => mInfo.mnChallengeID = value; }
    public long getChallengeStartTime => mInfo.mlChallengeStTime;
    public DateTime SeasonEnd => new DateTime(getChallengeStartTime) + SeasonLength;

    private static int LadderLength => GameDataMgr.Instance.mAiDeckInfo.dataArray.Length;

    // The file is read once: from then on memory is never behind it, and stays right even when saving fails.
    public void LoadData()
    {
        if (getChallengeStartTime == 0 && SaveFile.TryLoad(FileName, Decode, out var stored))
        {
            mInfo = stored;
        }

        CalculateSeasonEnd();
    }

    public void SaveData() => SaveFile.Save(FileName, mInfo);

    public bool IsBattle_ChallengeMode() => ChallegeId < LadderLength;

    public bool IsGetReward() => Enumerable.Range(0, LadderLength)
        .Any(step =>
            (GetChallengeRewadState(step), ShownState(step)) is (tqChallengeInfo.RewardOpen, tqChallengeInfo.RewardOpen));

    /// <summary>The current step was beaten. The index stays on the last step, whose reward opens only once.</summary>
    public void DidChallenge()
    {
        int beaten = Math.Min(ChallegeId, LadderLength - 1);
        mInfo.mnStateReward[beaten] = Math.Max(ShownState(beaten), tqChallengeInfo.RewardOpen);
        ChallegeId = Math.Min(beaten + 1, LadderLength - 1);
        Report(beaten);
        SaveData();
    }

    public int GetChallengeRewadState(int step) => mInfo.mnStateReward[Math.Min(step, tqChallengeInfo.StepCount - 1)];

    /// <summary>
    /// The state as the player sees it: every step below the index is beaten, and the last one can be too. A state above
    /// the index is what the server remembers of an earlier season.
    /// </summary>
    public int ShownState(int step)
    {
        int stored = GetChallengeRewadState(step);
        if (step < ChallegeId)
        {
            return Math.Max(stored, tqChallengeInfo.RewardOpen);
        }

        return step == ChallegeId && step == LadderLength - 1 ? stored : tqChallengeInfo.NotBeaten;
    }

    /// <summary>Marks a step's reward as taken; the caller saves.</summary>
    public void SetChallengeRewadState_Get(int step)
    {
        if (IsStep(step))
        {
            mInfo.mnStateReward[step] = tqChallengeInfo.RewardTaken;
            Report(step);
        }
    }

    /// <summary>Starts a new season when this one has run out, and says whether it did.</summary>
    public bool CalculateSeasonEnd()
    {
        bool isOver = GameTime.Now >= SeasonEnd;
        if (isOver)
        {
            ReSetChallengeTime();
        }

        return isOver;
    }

    public void ReSetChallengeTime()
    {
        mInfo.InitData();
        mInfo.mlChallengeStTime = GameTime.Now.Ticks;
        SaveData();
    }

    public void Select_FromDB(int index, long startTicks) => (ChallegeId, mInfo.mlChallengeStTime) = (index, startTicks);

    public void SetChallenge_State_FromDB(int step, int state)
    {
        if (IsStep(step))
        {
            mInfo.mnStateReward[step] = state;
        }
    }

    public string GetAiKeyName(int step) => ActorStatData.Instance.GetAiName(step);

    public string GetAiName(int step) =>
        GameDataMgr.Instance.GetActorsData(GetAiKeyName(step)) is { } card ? GameDataMgr.Text(card.Lagguagtable) : "";

    private static bool IsStep(int step) => step is >= 0 and < tqChallengeInfo.StepCount;

    private static tqChallengeInfo Decode(NrbfReader file)
    {
        var info = file.Read<tqChallengeInfo>();
        Array.Resize(ref info.mnStateReward, tqChallengeInfo.StepCount);
        bool isSound = info.mnChallengeID is >= 0 and <= tqChallengeInfo.StepCount
            && info.mlChallengeStTime >= 0 && info.mlChallengeStTime <= (DateTime.MaxValue - SeasonLength).Ticks
            && info.mnStateReward.All(state => state is >= tqChallengeInfo.NotBeaten and <= tqChallengeInfo.RewardTaken);
        return isSound ? info : throw new InvalidDataException("the ladder holds impossible values");
    }

    private void Report(int step) =>
        ServerMgr.Instance.Update_Raid(ChallegeId, (ulong)getChallengeStartTime, step, mInfo.mnStateReward[step]);
}
