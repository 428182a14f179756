/*
 * Flies by the base class's Lob, and the end of the tween triggers the blast in tqTweenEnd, which
 * parks the ball. An enemy dome met on the way takes the damage through the inherited contact
 * handling instead; parking there stops the tween, so no blast follows.
 */
namespace Vornikade.Game.Units;

/// <summary>The fire-ball spell's projectile: it explodes where it lands and throws back all but the heaviest.</summary>
public sealed class FireBall_arms : HrTweenPath
{
    private const float KnockBackDistance = 2;
    private const float RingSeconds = 1;

    public void FireBullet(
        Vector3 vStPos, Vector3 vEndPos, int nAttackPower, float fSplashRadius, bool isTeam, float fAttackRange) =>
        Lob(vStPos, vEndPos, nAttackPower, fSplashRadius, isTeam, fAttackRange);

    public void tqTweenEnd()
    {
        // Damage and knock-back spread from where the ball is now, while the ring marks the point
        // aimed at.
        Vector3 center = Node.Position;
        EffectMgr.Instance.Play("prepabs/actors/eff_bomb", center);
        using ScratchList<NpcBase> victims = NpCEntityMgr.Instance.GetNpcBaseBy_SplashRange(center, mfSplashRaius, !misTeam);
        foreach (NpcBase victim in victims)
        {
            victim.GetDamaged(mnAttackPower);
            victim.KnockBack(center, KnockBackDistance);
        }

        SplashGuide.Show(mTargetPos, mfSplashRaius, RingSeconds);
        EffSoundMgr.Instance.GetAudio("EffSound_FireBallBomb");
        Park();
    }
}
