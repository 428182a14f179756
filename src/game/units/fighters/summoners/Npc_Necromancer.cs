namespace Vornikade.Game.Units;

/// <summary>A caster that calls small swordsmen out of the ground beside it.</summary>
public sealed class Npc_Necromancer : Summoner
{
    /// <summary>Where its ball starts.</summary>
    public required Node mgoDown;

    public required Node spawnPos;

    /// <summary>Raised by the clip; the attack state fires a ball and clears it.</summary>
    public bool mischeckani;

    public Node GetDummy => mgoDown;
    public Node GetHead => mgoDown;
    public Node GetSpawnPos => spawnPos;

    public void aniCheck() => mischeckani = true;

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Necromancer(this), new Fsm_GoCamp_Distance(this), new Fsm_Move_Necromancer(this),
        new Fsm_Attack_Necromancer(this), new Fsm_Idle_Attack_Necromancer(this),
    ];

    protected override void Equip(SubStatData? subStats, bool asSquadMember) => subdata = subStats;

    protected override void Summon(string cardKey)
    {
        PlaySound("EffSound_SummonSkeleton");
        EffectMgr.Instance.Play(SummonEffect, spawnPos.Position + Vector3.UnitY);
        CallUp(cardKey, tqTileMgr.Instance.GetNearTileForSummon(spawnPos.Position, GetPos));
    }
}
