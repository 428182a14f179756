namespace Vornikade.Game.Units;

/// <summary>Lobs a ball of fire from behind the caster's towers.</summary>
public sealed class Spell_FireBall : ProjectileSpell
{
    protected override void FirstAbility() => Start_FireBall();

    private void Start_FireBall()
    {
        tqWeaphonMgr.Instance.GetArms<FireBall_arms>("fx_FireBall_pf")
            ?.FireBullet(vCheckStPos, vCheckEndPos, mnAttackPower, range, checkTeam, Reach);
        EffSoundMgr.Instance.GetAudio("EffSound_FireBall");
    }
}
