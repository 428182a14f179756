namespace Vornikade.Game.Units;

/// <summary>A harmless arrow that fills out a volley. It is an effect, not a pooled weapon.</summary>
public sealed class ArrowFireFx : Component
{
    private const float PeakAlongTheWay = 0.7f;
    private const float PeakHeightPerDistance = 0.5f;
    private const float SecondsInTheGround = 1.5f;

    private PathTween mTweenPath = null!;
    private float mfDurationTime;
    private bool misTeam = true;

    private Action DisableLater => field ??= DisableFx;

    /// <summary>Takes an arrow from the effect pool and fires it.</summary>
    public static void Shoot(Vector3 start, Vector3 end, float maxDistance, bool isSpell, bool isMyTeam) =>
        EffectMgr.Instance.Play("prepabs/Effects/ArrowElf_copy", start)?.Node.Require<ArrowFireFx>()
            .Fire(start, end, maxDistance, isSpell, isMyTeam);

    public void Fire(Vector3 vStPos, Vector3 vEndPos, float fMaxDist, bool isSpell, bool isMyTeam)
    {
        misTeam = isMyTeam;
        CancelCalls();
        eLengthTween length = SuMathUtill.GetTweenDurationTime(vStPos, vEndPos, mfDurationTime, fMaxDist);
        float height = length switch
        {
            eLengthTween.eLT_Short => isSpell ? 5 : 2.5f,
            eLengthTween.eLT_MIddle => isSpell ? 7 : 3.5f,
            _ => PeakHeightPerDistance * Vector3.Distance(vStPos, vEndPos),
        };
        Vector3 peak = Vector3.Lerp(vStPos, vEndPos, PeakAlongTheWay) with { Y = height };
        ArcFlight.Launch(mTweenPath, vStPos, peak, vEndPos, mfDurationTime, length);
    }

    public void EndTween() => After(SecondsInTheGround, DisableLater);

    public void DisableFx()
    {
        CancelCalls();
        Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        mTweenPath = Node.Require<PathTween>();
        mTweenPath.Enabled = false;
        mfDurationTime = mTweenPath.Duration;
    }

    // As with the real arrow, the first flight's time becomes the base of the later ones.
    protected override void OnStart() => mfDurationTime = mTweenPath.Duration;

    protected override void OnTriggerContact(Volume other)
    {
        if (Spell_Shield.Against(misTeam, other.Node) is not null)
        {
            mTweenPath.Stop();
            EndTween();
        }
    }
}
