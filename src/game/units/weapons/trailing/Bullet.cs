namespace Vornikade.Game.Units;

public enum BulletState { none, line, wand, lineRender }

/// <summary>An unpooled show bullet between two models, which makes its target flinch and deals no damage.</summary>
public class Bullet : Component
{
    public float speed = 5;
    public BulletState bulletState;
    public Node? player;
    public Node? target;
    public Template? effectObj;

    /// <summary>0 shows the hit effect at the target's pivot, anything else at its feet.</summary>
    public int effectPos;

    private BulletWake wake = null!;

    public virtual void bulleting() => Node.SetActive(true);

    public virtual void complete()
    {
        if (target.IsAlive())
        {
            target.Get<AttackedController>()?.attacked();
            stopParticle();
            Node place = (effectPos == 0 ? target.Descendant("attackedPivot") : null) ?? target;
            effectObj?.Instantiate(place.Position, Quaternion.Identity).Add<ParticlesEffect>().play();
        }

        Node.Destroy();
    }

    public void startParticle() => After(World.FrameTime, () => wake.Show(true));

    public void stopParticle() => wake.Show(false);

    public void setParam() => bulletState = BulletState.none;

    protected override void OnCreate() => init();

    protected override void OnFrame() => update();

    protected virtual void init() => wake = new BulletWake(Node);

    protected virtual void update() { }
}
