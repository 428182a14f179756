namespace Vornikade.Game.Units;

/// <summary>A trailing missile that takes a random curve of its own to its target; the larger its scale, the wider.</summary>
public sealed class tqCurveBulltet : tqBaseBullet
{
    private readonly Tqbeisaier mb = new(Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero);
    private float time;

    public void Fire_tqBullet(Vector3 vStPos, Vector3 vEndPos, int nAttackPower, string strTargetname, bool isTeam)
    {
        Arm(vStPos, vEndPos, nAttackPower, strTargetname, isTeam);
        bulleting();
    }

    protected override void bulleting()
    {
        base.bulleting();
        time = 0;

        // The curve takes its inner points as offsets. Field positions would bend every missile towards the far corner.
        Vector3 leaving = 0.3f * mDir + Scatter(sideways: 2, lowest: 1, highest: 3);
        Vector3 arriving = 1.2f * mDir + Scatter(sideways: 1, lowest: 0, highest: 1);
        mb.SetPos(mOrg, leaving, arriving, mTargetPos);
    }

    protected override void update()
    {
        time += GameTime.Delta * mfspeed;
        if (HasLostTarget)
        {
            Park();
        }
        else if (time >= 1)
        {
            complete();
        }
        else
        {
            FlyTo(mb.GetPointAtTime(time));
        }
    }

    private Vector3 Scatter(float sideways, float lowest, float highest)
    {
        float height = Dice.Float(lowest, highest);
        return new Vector3(Dice.Float(-sideways, sideways), height, Dice.Float(-sideways, sideways)) * mvScaile;
    }
}
