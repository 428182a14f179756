/*
 * Keeps the opponent's mana between zero and the cap. BlueTeam sets the refill rate through
 * SetAiClass and pays for each card with UseMana, while OnFrame adds whole points as weighted time
 * builds up.
 */
namespace Vornikade.Game.Ai;

/// <summary>The opponent's mana, which refills faster for stronger classes and in raids.</summary>
public sealed class mana_gage_ai : MonoSingletonBase<mana_gage_ai>
{
    public const float mMaxManaCnt = 10;

    private const float StartingMana = 5;
    private const float mfOffsetTime = 3;
    private const float RaidBonus = 0.8f;

    private float mfTime;
    private float mfWeightValue = 1;

    public float getmanacnt { get; private set; } = StartingMana;

    public void SetAiClass(eAiClass aiClass)
    {
        // The switch assigns afresh, so calling this again does not pile up the raid bonus.
        mfWeightValue = aiClass switch
        {
            eAiClass.eai_jc => 1.25f,
            eAiClass.eai_sc => 1.35f,
            eAiClass.eai_mc => 1.5f,
            _ => 1.2f,
        };
        mfWeightValue += gmain.IsRaid ? RaidBonus : 0;
    }

    public bool CheckMana(int cost) => getmanacnt >= cost;

    public bool UseMana(int cost)
    {
        // Checks and pays in one step: a refused cost takes nothing off.
        var canPay = CheckMana(cost);
        getmanacnt -= canPay ? cost : 0;
        return canPay;
    }

    public bool IsManaZero() => !CheckMana(1);

    public void AddMana(int count) => getmanacnt = MathF.Min(getmanacnt + count, mMaxManaCnt);

    public void StartManaGage(bool isStart) => getmanacnt = isStart ? StartingMana : 0;

    protected override void OnFrame()
    {
        if (gmain.Instance.isPause)
        {
            return;
        }

        // At weight 1.5 a point takes about 2 seconds; in a raid, at 2.3, about 1.3.
        mfTime += GameTime.Delta * mfWeightValue;
        if (mfTime > mfOffsetTime)
        {
            mfTime = 0;
            AddMana(1);
        }
    }
}
