/*
 * Turns an attack into a single leap that uses the unit up. The wind-up event moves it to the jump
 * state, and a contact with a live enemy then plays the explosion, deals the damage and calls
 * Expire. A solid contact hurts an area, while a trigger contact hurts just the enemy touched. Hp
 * is the shared guard: once it is 0, further contacts find no enemy and do nothing.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>A small unit that leaps at an enemy and explodes on contact; the icy one also freezes what it hits.</summary>
public sealed class Npc_Spirit : NpcFighter
{
    private const float FallSpeed = 10;

    private float mfSplashRaius = 1;
    private float misFreezeTime = 1;

    public PathTween getTweenPath => Node.Require<PathTween>();

    private bool IsIce => Key == "IceSprit";
    private string mstrFxName => IsIce ? "prepabs/Effects/PSExploIce" : "prepabs/Effects/PSExploFire";

    /// <summary>The end of the wind-up.</summary>
    public override void AttackEventByAnimation()
    {
        // An event that arrives in another state is ignored, so it can't restart the leap.
        if (State == eState_Attack)
        {
            SetState(eState_Attack_Jump);
        }
    }

    /// <summary>A spirit has no wait between blows.</summary>
    public override void AttackEndEventByAnimation() { }

    public override void ActiveEndAnimation() => this.SetFlag(Anim.IsMove, true);

    /// <summary>Brings it down again after a missed leap.</summary>
    public override void Modify_node()
    {
        // While the tween is enabled it owns the height. Otherwise Y sinks by 10 a second and
        // stops at 0: from 2, a frame of 0.05 s gives 1.5.
        if (!getTweenPath.Enabled)
        {
            this.HoldHeight(Maths.MoveTowards(GetPos.Y, 0, FallSpeed * GameTime.Delta));
        }
    }

    public override bool GetDamaged(int nDamage)
    {
        bool wasAlive = Hp > 0;
        bool isAlive = TakeDamage(nDamage, flash: false);
        // Plays the explosion when outside damage kills it, without hurting anyone. The test on
        // more than 1 leaves out the closing call from Expire.
        if (wasAlive && !isAlive && nDamage > 1)
        {
            EffectMgr.Instance.Play(mstrFxName, GetPos);
        }

        return isAlive;
    }

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Spirit(this), new Fsm_Go_Camp(this), new Fsm_Move_Npc(this),
        new Fsm_ReadyAttack(this), new Fsm_Attack_Jump(this),
    ];

    /// <summary>
    /// Without sub stats each field keeps the value it has, which is 1 on a fresh object.
    /// </summary>
    protected override void Equip(SubStatData? subStats, bool asSquadMember)
    {
        getTweenPath.Stop();
        mfSplashRaius = subStats?.Splashrange ?? mfSplashRaius;
        misFreezeTime = subStats?.Durationtime ?? misFreezeTime;
    }

    protected override void OnDeath() => getTweenPath.Stop();

    protected override void PlayDeathEffect() { }

    protected override void OnSolidContact(Volume other)
    {
        if (LiveEnemyOf(other) is not null)
        {
            EffectMgr.Instance.Play(mstrFxName, GetPos);
            Blast();
            Expire();
        }
    }

    protected override void OnTriggerContact(Volume other)
    {
        if (LiveEnemyOf(other) is { } enemy)
        {
            EffectMgr.Instance.Play(mstrFxName, GetPos);
            enemy.GetDamaged(AttackPower);
            Expire();
        }
    }

    /// <summary>The registered enemy that owns a volume; none for a spirit that is spent.</summary>
    private NpcBase? LiveEnemyOf(Volume other) =>
        Hp > 0 && other.Node.Get<NpcBase>() is { } npc && npc.isMyTeam != isMyTeam
            ? NpCEntityMgr.Instance.GetNpc(npc.Name, !isMyTeam)
            : null;

    /// <summary>
    /// The names are gathered once, so the freeze gets the same list as the damage; shielded
    /// enemies are not in it.
    /// </summary>
    private void Blast()
    {
        using ScratchList<string> names = NpCEntityMgr.Instance.GetNpcListBy_SplashRange(GetPos, mfSplashRaius, !isMyTeam);
        NpCEntityMgr.Instance.Damage(names, !isMyTeam, AttackPower);
        if (IsIce)
        {
            IceSpirit(names);
        }
        else
        {
            PlaySound("BGM_FireSpritBomb");
        }
    }

    private void IceSpirit(List<string> names)
    {
        PlaySound("BGM_IceSprit");
        gmain.Instance.PauseSkill(names, !isMyTeam, misFreezeTime);
        EffectMgr.Instance.Play("prepabs/Effects/FX_iceClouds", GetPos);
    }

    private void Expire()
    {
        // Zeroed before GetDamaged, which then sees a unit already dead and doesn't play the
        // explosion a second time.
        Hp = 0;
        GetDamaged(1);
    }
}
