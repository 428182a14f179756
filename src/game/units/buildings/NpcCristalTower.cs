namespace Vornikade.Game.Units;

/// <summary>The beam tower, which burns one target ever hotter.</summary>
public sealed class NpcCristalTower : NpcCannon
{
    public required tqLineRenderFx mLineTrailFx;

    /// <summary>Seconds between the beam's ticks.</summary>
    public float getPerOnce { get; private set; } = 0.5f;

    /// <summary>Heard at each tick of the beam, as a gun's shot is; the card names its own.</summary>
    public string BurnSound { get; private set; } = "";

    protected override bool AlwaysFacesForward => true;

    public override void InitNpc(bool isMyTeam, Vector3 vPo, float fYdegree, NpcCard npcCard_, bool isactive)
    {
        base.InitNpc(isMyTeam, vPo, fYdegree, npcCard_, isactive);
        getPerOnce = SpellDataMgr.Instance.GetSpownTypeData(Key)?.Speedonce ?? getPerOnce;
        BurnSound = $"EffSound_{Key}Att";
    }

    /// <summary>The beam's own attack state is added at its making; this is its wait.</summary>
    protected override UnitState[] ShootingStates() => [new Fsm_Idle_Attack(this)];

    public void AttackStart()
    {
        mLineTrailFx.Node.SetActive(true);
        mLineTrailFx.StartEffect(TargetStringKey, mgoDown.Position, isMyTeam, true);
    }

    public void StopAttack() => mLineTrailFx.StopEffect();

    protected override void OnCreate()
    {
        base.OnCreate();
        AddStates(new Fsm_Attack_CrystalTower(this));
    }
}
