namespace Vornikade.Game.Units;

/// <summary>The beam tower's beam: it grows to its target, then stays on it for as long as that is registered.</summary>
public sealed class tqLineRenderFx : Component
{
    public required LineRenderer mLineTrail;
    public required Node mGoEndEffect;

    /// <summary>How fast it grows, in units a second.</summary>
    public float mfSpeed = 5;

    private string mstrTargetName = "";
    private bool misMyTeam = true;
    private Vector3 mvStPos;
    private float mfpreDist;
    private bool misArrive;

    public bool IsShowing => mLineTrail.Enabled;

    /// <summary>Without the target the line stays as it was until the next frame, which then finds it gone.</summary>
    public void StartEffect(string strname, Vector3 vstPo, bool ismyteam, bool isWorld)
    {
        mstrTargetName = strname;
        mfpreDist = float.PositiveInfinity;
        misMyTeam = ismyteam;
        mLineTrail.Enabled = true;
        mLineTrail.InWorldSpace = isWorld;
        mvStPos = vstPo;
        if (NpCEntityMgr.Instance.GetNpc(mstrTargetName, !misMyTeam) is null)
        {
            return;
        }

        misArrive = false;
        mLineTrail.Points.Clear();
        mLineTrail.Points.AddRange(vstPo, vstPo);
        mGoEndEffect.Position = vstPo;
        mGoEndEffect.SetActive(true);
        Reach();
    }

    public void StopEffect() => Show(false);

    protected override void OnCreate() => StopEffect();

    protected override void OnFrame()
    {
        if (IsShowing)
        {
            Reach();
        }
    }

    private void Reach()
    {
        if (NpCEntityMgr.Instance.GetNpc(mstrTargetName, !misMyTeam) is not { } target)
        {
            StopEffect();
            return;
        }

        if (mLineTrail.Points.Count < 2)
        {
            mLineTrail.Points.Clear();
            mLineTrail.Points.AddRange(mvStPos, mvStPos);
        }

        Vector3 center = target.GetCenterPos;
        Vector3 tip = mLineTrail.Points[1] + (center - mvStPos).Normalized() * mfSpeed * GameTime.Delta;
        misArrive = misArrive || !TQ_Const.ComparePredistance(ref mfpreDist, Vector3.Distance(tip, center));
        mLineTrail.Points[1] = misArrive ? SuMathUtill.GetPos_byOffset(mvStPos, center, target.getRadius, false) : tip;
        mGoEndEffect.Position = mLineTrail.Points[1];
    }

    private void Show(bool shown)
    {
        mLineTrail.Enabled = shown;
        mGoEndEffect.SetActive(shown);
    }
}
