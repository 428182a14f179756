namespace Vornikade.Game.Units;

/// <summary>The base of the melee kinds that burst when they die, if their card is the bursting one.</summary>
public abstract class BurstingFighter : NpcFighter
{
    private SubStatData? burst;

    protected float mSplashRadius => burst?.Splashrange ?? 0;

    protected override void Equip(SubStatData? subStats, bool asSquadMember) => burst = Key == "Alien" ? subStats : null;

    protected override void OnDeath()
    {
        if (burst is not null)
        {
            NpcAilenDead((int)(AttackPower * burst.Secondattack));
        }
    }

    protected virtual void NpcAilenDead(int damage)
    {
        EffectMgr.Instance.Play("prepabs/Effects/CFX2_Blood_", GetCenterPos, mSplashRadius);
        using var victims = NpCEntityMgr.Instance.GetNpcBaseBy_SplashRange(GetPos, mSplashRadius, !isMyTeam);
        foreach (NpcBase victim in victims)
        {
            victim.GetDamaged(damage);
        }
    }
}
