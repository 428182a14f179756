namespace Vornikade.Game.Units;

/// <summary>A flyer that spits a splashing fire ball, with a sound of its own for each card.</summary>
public sealed class Npc_BabyDragon : Flyer
{
    public const float Height = 1;

    /// <summary>How far above its position its box is centred.</summary>
    public const float BoxLift = 0.28f;

    private const float SpareReach = 1.5f;

    /// <summary>The mouth.</summary>
    public required Node mgoDown;

    /// <summary>The fire that gathers in the mouth.</summary>
    public required Node fireball;

    public float mfSplashDist = 3;

    private string spitSound = "";

    public Node GetDummy => mgoDown;
    public Node Getfireball => fireball;

    protected override float FlyingHeight => Height;

    public override void ChangeAttackIdle_Animation() => this.PlayClip(Anim.Fly);

    public override void AttackEventByAnimation()
    {
        fireball.SetActive(false);
        if (TargetOrIdle(AttackRange + SpareReach) is { } target)
        {
            Vector3 start = mgoDown.Position;
            tqWeaphonMgr.Instance.GetArms<BabyDragonFireBall>("BabyDragonFire")
                ?.BabyDragonFire(start, target.NearSideFrom(start), AttackPower, target.Name, isMyTeam, mfSplashDist);
            PlaySound(spitSound);
        }
    }

    protected override void Equip(SubStatData? subStats, bool asSquadMember) => spitSound = $"EffSound_{Key}Att";

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_BabyDragon(this), new Fsm_Go_Camp_BabyDragon(this), new Fsm_Move_BabyDragon(this),
        new Fsm_Attack_BabyDragon(this), new Fsm_Idle_Attack_BabyDragon(this),
    ];
}
