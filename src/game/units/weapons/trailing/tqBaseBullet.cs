namespace Vornikade.Game.Units;

/// <summary>A caster's bullet with particles and trails, which sets off a frame after it is fired.</summary>
public abstract class tqBaseBullet : BaseWeapon
{
    /// <summary>Units a second for a straight bullet, flights a second for a curved one.</summary>
    public float mfspeed = 0.5f;

    protected Vector3 mvScaile;

    private eBulletState mebulletState;
    private BulletWake wake = null!;

    private Action delayBulleting => field ??= SetOff;
    private Action delaySetTrialTime => field ??= () => wake.Show(true);

    public void startParticle() => After(World.FrameTime, delaySetTrialTime);

    public void stopParticle() => wake.Show(false);

    public void setParam() => mebulletState = eBulletState.none;

    protected override void OnCreate()
    {
        mvScaile = Node.LocalScale;
        init();
    }

    protected virtual void init() => wake = new BulletWake(Node);

    protected sealed override void UpdateWeapon()
    {
        if (mebulletState != eBulletState.none)
        {
            update();
        }
    }

    /// <summary>One frame of flight.</summary>
    protected abstract void update();

    protected virtual void complete()
    {
        Strike(Target);
        stopParticle();
    }

    protected virtual void bulleting()
    {
        stopParticle();
        After(World.FrameTime, delayBulleting);
    }

    protected void FlyTo(Vector3 point)
    {
        Node.LookAt(point);
        Node.Position = point;
    }

    private void SetOff()
    {
        mebulletState = eBulletState.line;
        Node.Position = mOrg;
        startParticle();
    }
}

public enum eBulletState
{
    none,
    line,
    wand,
    lineRender,
}
