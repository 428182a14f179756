namespace Vornikade.Game.Units;

/// <summary>A swoop of fire that shows at once and strikes at its end: towers in full, all else by half.</summary>
public sealed class Spell_FireDragon : Spell_AbilityBase
{
    public override void Fire_(int nPower, Vector3 vStPos, Vector3 vEndPos, actorsData actorData, bool isMyteam)
    {
        base.Fire_(nPower, vStPos, vEndPos, actorData, isMyteam);
        mfDelayTime = 0;
    }

    public override void EndTween()
    {
        base.EndTween();
        using ScratchList<string> enemies = EnemiesInArea();
        foreach (string name in enemies)
        {
            NpcBase? enemy = NpCEntityMgr.Instance.GetNpc_Enabled(name, !checkTeam);
            enemy?.GetDamaged(enemy.isCamp ? mnAttackPower : mnAttackPower / 2);
        }
    }

    protected override void FirstAbility() => FirstAbility_FireDragon();

    private void FirstAbility_FireDragon() => PlayEffect();
}
