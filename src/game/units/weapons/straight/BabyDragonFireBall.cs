/*
 * Flies towards its end point at a fixed speed and hurts units through a splash. Touching the
 * target or passing the end both lead to Burst, which damages the enemies around the ball and
 * parks it. BabyDragonFire arms the flight and sets the splash radius.
 */
namespace Vornikade.Game.Units;

/// <summary>A slow ball of fire that bursts on its target or at its end point, even when the target has died.</summary>
public sealed class BabyDragonFireBall : BaseWeapon
{
    private const float Speed = 13;

    public TrailRenderer? mTRRender;
    private float mfSplashRadius = 3;

    public void BabyDragonFire(
        Vector3 vStPos, Vector3 vEndPos, int nAttackPower, string strTargetname, bool isTeam, float fSplashdist)
    {
        Fire_1(vStPos, vEndPos, nAttackPower, strTargetname, isTeam);
        mfSplashRadius = fSplashdist;
    }

    public void SetEnable(bool isEnable)
    {
        Node.SetActive(isEnable);
        mTRRender?.Enabled = isEnable;
    }

    protected override void UpdateWeapon()
    {
        if (FlyPastEnd(Speed))
        {
            Burst();
        }
    }

    /// <summary>
    /// The target takes no direct damage here; it is hurt only if the splash list includes it.
    /// </summary>
    protected override void HitTarget(NpcBase target)
    {
        PlayHitEffect();
        Burst();
    }

    private void Burst()
    {
        using ScratchList<string> names = NpCEntityMgr.Instance.GetNpcListBy_SplashRange(Node.Position, mfSplashRadius, !misTeam);
        foreach (string name in names)
        {
            // The list holds names, so each is looked up again and skipped when no enabled unit
            // answers to it.
            if (NpCEntityMgr.Instance.GetNpc_Enabled(name, !misTeam) is { } victim)
            {
                victim.GetDamaged(mnAttackPower);
                EffectMgr.Instance.PlayHit(victim.GetCenterPos);
            }
        }

        Park();
    }
}
