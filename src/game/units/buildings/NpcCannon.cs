using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>
/// A defence building whose attack state shoots straight at the feet of its target on a timer. Each kind of gun building
/// is a class of its own, which its card's roster line names, and it brings its attack and its wait between shots.
/// </summary>
public class NpcCannon : NpcBaseBuilding
{
    /// <summary>The gun node.</summary>
    public required Node mgoDown;

    public Node GetDummy => mgoDown;

    /// <summary>Asked for at each shot, by the card's key as a fighter's blow is.</summary>
    public string ShotSound => $"EffSound_{Key}Att";

    public override void InitNpc(bool isMyTeam, Vector3 vPo, float fYdegree, NpcCard npcCard_, bool isactive)
    {
        base.InitNpc(isMyTeam, vPo, fYdegree, npcCard_, isactive);
        AddStates(ShootingStates());
    }

    /// <summary>Its animation runs on through a freeze.</summary>
    public override void PauseAni(bool isPause) { }

    public virtual NpcBase? FindTarget() => SerchingNpc_ByDist(AttackRange);

    public override void AttackEndEventByAnimation() => SetState(eState_Idle_Attack);

    /// <summary>The attack and the wait between two shots.</summary>
    protected virtual UnitState[] ShootingStates() => [new Fsm_Attack_Cannon(this), new Fsm_Idle_Attack_Cannon(this)];

    protected override void OnCreate()
    {
        base.OnCreate();
        AddStates(new Fsm_Idle_Cannon(this));
    }
}
