namespace Vornikade.Game.Units;

/// <summary>A beam that grows from the muzzle and hurts every enemy that its head, this object, enters.</summary>
public sealed class PredatorWeapon : BaseWeapon
{
    private const float Speed = 36;
    private const float ShortestStub = 0.5f;
    private const float LongestStub = 20;

    public required Node Start_Laser;
    public required LineRenderer Laser_Line;

    private float mfmaxlength;
    private bool misShildDedtected;

    public void Fire_1(Vector3 vStPos, Vector3 vEndPos, int nAttackPower, string strTargetname, bool isTeam, float fdist)
    {
        Arm(vStPos, vEndPos, nAttackPower, strTargetname, isTeam);
        mfmaxlength = fdist;
        misShildDedtected = false;
        Start_Laser.Position = mOrg;
        DrawLine();
    }

    /// <summary>True for any registered enemy: the beam has no one target.</summary>
    public bool IsCollisoned_(Volume other) => EnemyOf(other.Node) is not null;

    protected override void UpdateWeapon()
    {
        // Stopped by a dome, the head stays and the tail runs into it.
        if (misShildDedtected)
        {
            mOrg += mDir * Speed * GameTime.Delta;
        }
        else
        {
            UpdateWeapon_();
        }

        DrawLine();
        float length = Vector3.Dot(Node.Position - mOrg, mDir);
        if (mDir == Vector3.Zero || (misShildDedtected ? length is < ShortestStub or > LongestStub : length > mfmaxlength))
        {
            Park();
        }
    }

    protected override void OnTriggerContact(Volume other)
    {
        if (EnemyShieldOf(other.Node) is { } shield)
        {
            shield.GetDamaged(mnAttackPower);
            misShildDedtected = true;
        }
        else if (IsCollisoned_(other))
        {
            Hurt(other.Node.Require<NpcBase>());
        }
    }

    private void UpdateWeapon_()
    {
        Advance(Speed);
        Start_Laser.Position = mOrg;
    }

    private void DrawLine()
    {
        Laser_Line.Points[0] = mOrg;
        Laser_Line.Points[1] = Node.Position;
    }
}
