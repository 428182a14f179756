/*
 * Sends the opponent two kinds of extra unit through IssuedNpcForTutorial. OnFrame runs a
 * countdown for each: one repeats the captain, the other spaces out the steps that
 * ActuationRaidMode has queued. Both stand still while the battle is not in play.
 */
namespace Vornikade.Game.Ai;

// The free units of ladder battles: a captain on a timer, and the wave that ends a raid.
public sealed partial class BlueTeam
{
    private const float FirstCaptainAfter = 5;
    private const float CaptainPeriod = 30;
    private const int CaptainLevelBonus = 2;

    public string mAiNpcCaptain = "Godzilla";

    private readonly Queue<WaveStep> wave = [];
    private List<string> mRaidMonsterName = [];
    private float untilCaptain = FirstCaptainAfter;
    private float untilWaveStep;

    private static bool HasCaptain => TqUser.Instance is
    {
        getTutorialType: eTutorialType.eTutorial_End,
        BattleMode: eBattleMode.eMode_Challenge or eBattleMode.eMode_Raid,
    };

    /// <summary>Starts the wave: a few of the key cards, drawn at random, more and stronger at higher levels.</summary>
    public void ActuationRaidMode()
    {
        // Steps refer to these names by index, so the list must be filled before OnFrame takes a
        // step, and from level 8 on it needs at least five entries.
        mRaidMonsterName = [.. GameDataMgr.Instance.mImportance.dataArray.Select(role => role.Keyvalue)];
        SuMathUtill.ShuffleList(mRaidMonsterName);
        // At level 3 the first unit comes at once, the second after 2 seconds and the same kind
        // again 3 seconds later.
        WaveStep[] steps = CampLev switch
        {
            <= 3 => [new(0), new(1, Wait: 3), new(1)],
            <= 7 => [new(0), new(1), new(2, LevelBonus: 1), new(3, LevelBonus: 1)],
            _ => [.. Enumerable.Range(0, 5).Select(name => new WaveStep(name, LevelBonus: 1))],
        };
        Array.ForEach(steps, wave.Enqueue);
    }

    protected override void OnFrame()
    {
        var battle = gmain.Instance;
        if (!battle.IsInPlay)
        {
            return;
        }

        // The countdown runs only while HasCaptain holds, as the && skips the subtraction
        // otherwise.
        if (HasCaptain && (untilCaptain -= GameTime.Delta) <= 0)
        {
            untilCaptain = CaptainPeriod;
            battle.IssuedNpcForTutorial(mAiNpcCaptain, CampLev + CaptainLevelBonus);
        }

        // The countdown goes on below zero while the queue is empty, so a new wave's first step
        // need not wait.
        if ((untilWaveStep -= GameTime.Delta) <= 0 && wave.TryDequeue(out var step))
        {
            untilWaveStep = step.Wait;
            battle.IssuedNpcForTutorial(mRaidMonsterName[step.Name], CampLev + step.LevelBonus);
        }
    }

    private readonly record struct WaveStep(int Name, int LevelBonus = 0, float Wait = 2);
}
