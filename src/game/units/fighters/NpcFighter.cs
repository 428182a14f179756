using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>The base of every unit kind: hidden until played, and at rest between blows once its attack clip ends.</summary>
public abstract class NpcFighter : NpcBase
{
    /// <summary>True for the kinds that may stand on the field without being issued.</summary>
    protected virtual bool CanStartVisible => false;

    public override void InitNpc(bool isMyTeam, Vector3 vPo, float fYdegree, NpcCard npcCard_, bool isactive)
    {
        base.InitNpc(isMyTeam, vPo, fYdegree, npcCard_, isactive && CanStartVisible);
        Equip(substatData, asSquadMember: false);
    }

    public override void ReInitNpc(bool isMyTeam, Vector3 vPo, float fYdegree, NpcCard npcCard_)
    {
        TakeCard(isMyTeam, npcCard_);
        Equip(GameDataMgr.Instance.GetSubStatData(Key), asSquadMember: true);
    }

    public override void AttackEndEventByAnimation()
    {
        idleAttackTime = 0;
        SetState(eState_Idle_Attack);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AddStates(new Fsm_Install(this));
        AddStates(OwnStates());
        SetState(eState_Install);
    }

    protected static void PlaySound(string name) => EffSoundMgr.Instance.GetAudio(name);

    protected abstract UnitState[] OwnStates();

    /// <summary>Sets up what depends on the card, from its sub-stats if it has any.</summary>
    protected virtual void Equip(SubStatData? subStats, bool asSquadMember) { }

    /// <summary>The target of a blow or shot, else the nearest enemy within a range; with neither the unit goes idle.</summary>
    protected NpcBase? TargetOrIdle(float? searchRange = null)
    {
        NpcBase? target = AttackTarget ?? (searchRange is { } range ? SerchingNpc_ByDist(range) : null);
        if (target is null)
        {
            SetState(eState_Idle);
        }

        return target;
    }

    /// <summary>A straight shot from a node at the near side of the target.</summary>
    protected void Shoot(string weapon, Node muzzle, NpcBase target) =>
        this.FireStraight(weapon, muzzle.Position, target.NearSideFrom(muzzle.Position), target);

    /// <summary>
    /// For blows that hit an area. The wait between blows holds any target in sight, so without this the unit would go
    /// on beating the air in front of one that stands out of its reach.
    /// </summary>
    protected void LetGoOfDistantTarget()
    {
        if (this.AttackTargetInReach() is null)
        {
            AttackTargetStringKey = "";
        }
    }
}
