namespace Vornikade.Game.Meta;

/// <summary>The saved ladder; the file holds these fields in this order, the spare ones too.</summary>
public sealed class tqChallengeInfo
{
    public const int StepCount = 300;
    public const int NotBeaten = 0;
    public const int RewardOpen = 1;
    public const int RewardTaken = 2;

    /// <summary>The step to fight next.</summary>
    public int mnChallengeID;

    /// <summary>The season's start, in ticks.</summary>
    public long mlChallengeStTime;
    public int[] mnStateReward = new int[StepCount];
    public int[] mnExtra = new int[8];
    public int[] misExtra = new int[8];
    public int[] mfExtra = new int[8];

    public void InitData()
    {
        (mnChallengeID, mlChallengeStTime) = (0, 0);
        Array.Clear(mnStateReward);
        Array.Clear(mnExtra);
    }
}
