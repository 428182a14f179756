/*
 * Moves a base point along a straight line and places the bullet on a small circle around it.
 * bulleting puts both at the muzzle and, a frame later, sets the state that lets update fly.
 * update destroys the bullet if either model is gone, and calls complete once the time is up.
 */
namespace Vornikade.Game.Units;

/// <summary>A show bullet that corkscrews about its line of flight for three seconds.</summary>
public sealed class xuanzhuanBullet : Bullet
{
    private const float FlightSeconds = 3;
    private const float CirclingRadius = 0.2f;
    /// <summary>
    /// Scales the player-to-target offset, so the aim lies far past the target and time ends the
    /// flight, not arrival.
    /// </summary>
    private const float FarBeyond = 10000;

    /// <summary>Turns a second; negative circles the other way.</summary>
    public float flag = 1;

    private float time;
    private Vector3 basePos;

    private Vector3 Muzzle => (player.IfAlive()?.Descendant("attackPivot") ?? Node).Position;

    public override void bulleting()
    {
        base.bulleting();
        Node.Position = basePos = Muzzle;
        stopParticle();
        After(World.FrameTime, () =>
        {
            bulletState = BulletState.line;
            // Read again, as the player may have moved during the wait.
            Node.Position = Muzzle;
            startParticle();
        });
    }

    protected override void update()
    {
        if (bulletState == BulletState.none)
        {
            return;
        }

        time += GameTime.Delta;
        if (!target.IsAlive() || !player.IsAlive())
        {
            Node.Destroy();
        }
        else if (time > FlightSeconds)
        {
            complete();
        }
        else
        {
            Circle((target.Descendant("attackedPivot") ?? target).Position + (target.Position - player.Position) * FarBeyond);
        }
    }

    private void Circle(Vector3 aim)
    {
        basePos = MathUtil.calcTargetPosByDis(basePos, aim, speed * GameTime.Delta);
        Node.LookAt(basePos);
        // With flag 1, a time of 0.25 gives 0.25 * 360 = 90 degrees.
        Node.Position =
            MathUtil.calcTargetPosByRotation1(basePos, Maths.LookAlong(Vector3.UnitY), time * 360 * flag, CirclingRadius);
    }
}
