namespace Vornikade.Game.Units;

/// <summary>A straight shell that explodes on whatever it is meant to hit.</summary>
public sealed class Tank_CannoBall : BaseWeapon
{
    protected override void HitShield(Spell_Shield shield)
    {
        Bomb();
        shield.GetDamaged(mnAttackPower);
    }

    protected override void HitTarget(NpcBase target)
    {
        target.GetDamaged(mnAttackPower);
        Bomb();
    }

    private void Bomb()
    {
        EffectMgr.Instance.Play("prepabs/Effects/eff_bomb_black_s", Node.Position);
        Park();
    }
}
