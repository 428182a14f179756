namespace Vornikade.Game.Units;

/// <summary>A lobbed shell or arrow that hurts every enemy around the spot where it lands.</summary>
public sealed class MotarBullet : HrTweenPath
{
    private const float RingSeconds = 0.5f;
    private const float ShellBlastSize = 1.7f;
    private const float SecondsInTheGround = 1.5f;
    private const float SecondsInTheDome = 0.1f;

    private string landingSound = "";

    private Action ParkLater => field ??= DisableFireArrow;

    /// <summary>Leads a target that walks along <paramref name="vDestDir"/> at <paramref name="fspeed"/>.</summary>
    public void FireMorarBullet(
        Vector3 vStPos, Vector3 vEndPos, Vector3 vDestDir, float fspeed, int nAttackPower, float fSplashRadius, bool isTeam,
        float fAttackRange, string landsWith)
    {
        landingSound = landsWith;
        Vector3 ahead = SuMathUtill.GetPos_Uniform_Motion(vEndPos, vDestDir, fspeed, mfDurationTime);
        Arm(vStPos, ahead, nAttackPower, targetName: "", isTeam);
        mfSplashRaius = fSplashRadius;
        SetTweenPath_forMortar(fAttackRange);
    }

    public void FireArrow(
        Vector3 vStPos, Vector3 vEndPos, int nAttackPower, float fSplashRadius, bool isTeam, float fAttackRange) =>
        Lob(vStPos, vEndPos, nAttackPower, fSplashRadius, isTeam, fAttackRange);

    public void TweenEnd()
    {
        EffectMgr.Instance.Play("prepabs/Effects/CFX2_RockHit", Node.Position, ShellBlastSize);
        Land(landingSound);
        Park();
    }

    public void FireArrowTweenEnd()
    {
        Land("EffSound_ArrowAfter");
        After(SecondsInTheGround, ParkLater);
    }

    protected override void HitShield(Spell_Shield shield)
    {
        // An arrow that has landed is spent, even if a dome then rises over it.
        if (mTweenPath.Enabled)
        {
            shield.GetDamaged(mnAttackPower);
            PlayHitEffect();
            mTweenPath.Stop();
            After(SecondsInTheDome, ParkLater);
        }
    }

    private void Land(string sound)
    {
        DamageArea(Node.Position, mfSplashRaius);
        SplashGuide.Show(mTargetPos, mfSplashRaius, RingSeconds);
        EffSoundMgr.Instance.GetAudio(sound);
    }
}
