/*
 * Serves several cards with one class, told apart by Key. The attack begins in preAction, which
 * plays a sound and then strikes, fires a volley or, for "Umbrella", does no more. Equip must run
 * before the unit fights, since it adds the attack state that OwnStates lacks. It also sets
 * subdata, which makes the base class call Summon at intervals.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>By its card, a shooter of ten-missile volleys, or a melee fighter that summons flyers.</summary>
public sealed class NpcMissileGirl : Summoner
{
    /// <summary>The action name of the summoner's blow.</summary>
    public const string MagicAction = "Magic|0";

    private const int VolleySize = 10;
    private const float SummonHeight = 2;

    /// <summary>Where missiles and summoned flyers start.</summary>
    public Node? mDummyTr;

    private bool IsNightWitch => Key == "NightWitch";
    /// <summary>
    /// Falls back from the assigned node to a descendant named "attackedPivot", then to the unit's
    /// own node.
    /// </summary>
    private Vector3 FiringPoint => (mDummyTr ?? Node.Descendant("attackedPivot") ?? Node).Position;

    public void preAction(string actionName)
    {
        if (TargetOrIdle() is not { } target)
        {
            return;
        }

        PlaySound(actionName == MagicAction ? "EffSound_NightWitchAtt" : "EffSound_MissileGirl");
        if (IsNightWitch)
        {
            // Calls the base directly, because the override here is empty and would deal no blow.
            base.AttackEventByAnimation();
        }
        else if (Key != "Umbrella")
        {
            delayBullet(target);
        }
    }

    public void ActionDone() => SetState(eState_Idle_Attack);

    public override void AttackEventByAnimation() { }

    protected override UnitState[] OwnStates() =>
        [new Fsm_Idle_Npc(this), new Fsm_GoCamp_Distance(this), new Fsm_Move_Npc(this), new Fsm_Idle_Attack(this)];

    protected override void Equip(SubStatData? subStats, bool asSquadMember)
    {
        // Null for the other cards, which keeps the base class from ever summoning for them.
        subdata = IsNightWitch ? subStats : null;
        AddStates(IsNightWitch ? new Fsm_Attack_NightWitch(this) : new Fsm_Attacke_Npc(this));
    }

    protected override void Summon(string cardKey)
    {
        EffectMgr.Instance.Play(SummonEffect, FiringPoint);
        // Flyers start above the firing point's ground position, at a fixed height of 2.
        CallUp(cardKey, FiringPoint with { Y = SummonHeight });
        PlaySound("EffSound_NightWitchSummon");
    }

    /// <summary>Deals the missiles round the enemies in range; with none there, all go to the named target.</summary>
    private void delayBullet(NpcBase target)
    {
        Vector3 start = FiringPoint;
        using var names = NpCEntityMgr.Instance.GetNpcListBy_SplashRange(GetPos, AttackRange, !isMyTeam);
        for (int i = 0; i < VolleySize; i++)
        {
            // The remainder deals missiles in turn: with three enemies in range they get 4, 3 and
            // 3 of the ten. A name that no longer resolves sends its missile to the target.
            NpcBase victim = (names.Count > 0 ? NpCEntityMgr.Instance.GetNpc(names[i % names.Count], !isMyTeam) : null) ?? target;
            tqWeaphonMgr.Instance.GetArms<tqCurveBulltet>("tqCurveBullet")
                ?.Fire_tqBullet(start, victim.NearSideFrom(start), AttackPower, victim.Name, isMyTeam);
        }
    }
}
