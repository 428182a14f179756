/*
 * Animation events drive the attacks: one pounds around the fist, another switches to the leap
 * state, and a third pounds around the unit itself on landing. Both blows go through Pound, which
 * damages enemies on the ground within mfSplashRaius. Equip sets that radius when the unit
 * receives its card.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>The giant that drops onto the field, leaps at distant targets and pounds the ground around its fist.</summary>
public sealed class NpcKingKong : NpcFighter
{
    private const float RingTime = 1;

    /// <summary>The fist.</summary>
    public required Node mDummyTr;

    private float mfSplashRaius = 1;

    public PathTween getTweenPath => Node.Require<PathTween>();

    public override void AttackEventByAnimation() =>
        Pound(mDummyTr.Position, "prepabs/Effects/Hitted_fx", "EffSound_KingKongAtt", AttackRange);

    public override void AttackEndEventByAnimation()
    {
        // Must come before the base call, which enters the wait between blows, where a target in
        // sight is held.
        LetGoOfDistantTarget();
        base.AttackEndEventByAnimation();
    }

    public void JumpAttAnimation() => SetState(eState_Attack_Jump);

    public void JumpEndAnimation() => Pound(GetPos, "prepabs/Effects/KingKongEff", "EffSound_KingKongJump", mfSplashRaius);

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_KingKong(this), new Fsm_GoCamp_Distance(this), new Fsm_Move_KingKong(this), new Fsm_Attacke_Npc(this),
        new Fsm_JumpAtt_KingKong(this), new Fsm_Idle_Attack(this), new Fsm_SummonAtt_Kingkong(this),
    ];

    protected override void Equip(SubStatData? subStats, bool asSquadMember)
    {
        getTweenPath.Stop();
        // Without sub-stats the present radius stays, which is 1 at first.
        mfSplashRaius = subStats?.Splashrange ?? mfSplashRaius;
        // Halfway between the two ranges: detection 6 and attack 2 give 4.
        mSpecialAttackRange = (DetectionkRange + AttackRange) / 2;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Hp <= 0)
        {
            Die();
        }
    }

    private void Pound(Vector3 centre, string effect, string sound, float ringRadius)
    {
        using var names = NpCEntityMgr.Instance.GetNpcListBy_SplashRange(centre, mfSplashRaius, !isMyTeam);
        foreach (string name in names)
        {
            // Each name is looked up again right before its hit, so a victim no longer enabled is
            // skipped, as are flyers.
            if (NpCEntityMgr.Instance.GetNpc_Enabled(name, !isMyTeam) is { } victim && !victim.IsFlying())
            {
                victim.GetDamaged(AttackPower);
            }
        }

        EffectMgr.Instance.Play(effect, centre);
        PlaySound(sound);
        // ringRadius only sizes the ring shown; the victims were chosen by mfSplashRaius.
        SplashGuide.Show(centre, ringRadius, RingTime);
    }
}
