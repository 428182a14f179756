namespace Vornikade.Game.Units;

/// <summary>
/// A breath of fire that, at its first contact with anything, burns the enemies around the point it was aimed at.
/// </summary>
public sealed class Godzilla_Fire : BaseWeapon
{
    private const float Speed = 6;
    private const float LifeSeconds = 1;

    /// <summary>The flame, which stays at the mouth.</summary>
    public required Node Fire;

    private float mfSplashRaius;
    private float settime;

    private BoxVolume Box => field ??= Node.Require<BoxVolume>();

    public void Fire_1(Vector3 vStPos, Vector3 vEndPos, int nAttackPower, string strTargetname, bool isTeam, float SplashRange)
    {
        Fire_1(vStPos, vEndPos, nAttackPower, strTargetname, isTeam);
        mfSplashRaius = SplashRange;
        settime = 0;
        Fire.Position = mOrg;
        Box.Enabled = true;
    }

    protected override void UpdateWeapon()
    {
        UpdateWeapon_();
        Fire.Position = mOrg;
    }

    protected override void OnTriggerContact(Volume other)
    {
        EnemyShieldOf(other.Node)?.GetDamaged(mnAttackPower);
        DamageArea(mTargetPos, mfSplashRaius);
        Box.Enabled = false;
    }

    private void UpdateWeapon_()
    {
        Advance(Speed);
        settime += GameTime.Delta;
        if (settime >= LifeSeconds)
        {
            Park();
        }
    }
}
