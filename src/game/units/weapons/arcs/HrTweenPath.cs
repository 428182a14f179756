namespace Vornikade.Game.Units;

/// <summary>A weapon that its path tween lobs at an area. The template binds the tween's end to the impact.</summary>
public abstract class HrTweenPath : BaseWeapon
{
    private const float PeakAlongTheWay = 0.6f;
    private const float PeakHeightPerDistance = 0.3f;

    protected PathTween mTweenPath = null!;
    protected float mfDurationTime;
    protected float mfSplashRaius = 1;

    public override void Park()
    {
        mTweenPath.Stop();
        base.Park();
    }

    public void DisableFireArrow() => Park();

    protected override void OnCreate() => InitTween();

    // By now the first shot has scaled the tween, so that flight's time is the base of all this object's later ones.
    protected override void OnStart() => mfDurationTime = mTweenPath.Duration;

    protected override void UpdateWeapon() { }

    protected void Lob(Vector3 start, Vector3 end, int power, float splashRadius, bool isTeam, float maxDistance)
    {
        Arm(start, end, power, targetName: "", isTeam);
        mfSplashRaius = splashRadius;
        SetTweenPath(maxDistance);
    }

    protected void SetTweenPath_forMortar(float fMaxDist) => SetTweenPath(fMaxDist);

    private void InitTween()
    {
        mTweenPath = Node.Require<PathTween>();
        mTweenPath.Enabled = false;
        mfDurationTime = mTweenPath.Duration;
    }

    private void SetTweenPath(float fMaxDist)
    {
        float height = PeakHeightPerDistance * Vector3.Distance(mOrg, mTargetPos);
        Vector3 peak = Vector3.Lerp(mOrg, mTargetPos, PeakAlongTheWay) with { Y = height };
        eLengthTween length = SuMathUtill.GetTweenDurationTime(mOrg, mTargetPos, mfDurationTime, fMaxDist);
        ArcFlight.Launch(mTweenPath, mOrg, peak, mTargetPos, mfDurationTime, length);
    }
}
