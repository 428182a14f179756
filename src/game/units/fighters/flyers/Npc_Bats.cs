namespace Vornikade.Game.Units;

/// <summary>
/// A small flyer that bites: the moths, which fly at the height they are given, and the bees, a little higher. Another card
/// on this class bites with a sound of its own, as the plain fighter does.
/// </summary>
public sealed class Npc_Bats : Flyer
{
    /// <summary>How far above its position its box is centred.</summary>
    public const float BoxLift = 1;

    private const float Lift = 2;
    private const float BeeHeight = 2.8f;

    private string biteSound = "";

    private bool IsBee => Key is "Bee" or "Bees";

    protected override float FlyingHeight => BeeHeight;

    public override void InitNpc(bool isMyTeam, Vector3 vPo, float fYdegree, NpcCard npcCard_, bool isactive) =>
        base.InitNpc(isMyTeam, vPo + Vector3.UnitY * Lift, fYdegree, npcCard_, isactive);

    /// <summary>A member of a swarm rises from where it stood in the card's squad.</summary>
    public override void ReInitNpc(bool isMyTeam, Vector3 vPo, float fYdegree, NpcCard npcCard_)
    {
        base.ReInitNpc(isMyTeam, vPo, fYdegree, npcCard_);
        SetPos(vPo + Vector3.UnitY * Lift);
        Node.Rotation = Maths.Yaw(fYdegree);
    }

    public override void Modify_node()
    {
        if (IsBee)
        {
            base.Modify_node();
        }
    }

    public override void AttackEventByAnimation()
    {
        PlaySound(biteSound);
        base.AttackEventByAnimation();
    }

    protected override void Equip(SubStatData? subStats, bool asSquadMember) => biteSound = Key switch
    {
        "Bats" or "Bats_s" => "EffSound_BatsAtt",
        "Bee" or "Bees" => "EffSound_BeeAtt",
        _ => $"EffSound_{Key}Att",
    };

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Bats(this), new Fsm_Go_Camp_Bats(this), new Fsm_Move_Bats(this),
        new Fsm_Attack_Bats(this), new Fsm_Idle_Attack_Bats(this),
    ];

    protected override void OnFrame()
    {
        if (Hp > 0)
        {
            base.OnFrame();
        }
    }
}
