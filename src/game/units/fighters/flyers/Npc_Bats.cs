namespace Vornikade.Game.Units;

/// <summary>A small flyer that bites: the moths and, a little higher, the bees.</summary>
public sealed class Npc_Bats : Flyer
{
    /// <summary>How far above its position its box is centred.</summary>
    public const float BoxLift = 1;

    private const float MothHeight = 2;
    private const float BeeHeight = 2.8f;

    protected override float FlyingHeight => Key is "Bee" or "Bees" ? BeeHeight : MothHeight;

    public override void ReInitNpc(bool isMyTeam, Vector3 vPo, float fYdegree, NpcCard npcCard_)
    {
        base.ReInitNpc(isMyTeam, vPo, fYdegree, npcCard_);
        Node.Rotation = Maths.Yaw(fYdegree);
        Modify_node();
    }

    public override void AttackEventByAnimation()
    {
        PlaySound(Key is "Bats" or "Bats_s" ? "EffSound_BatsAtt" : "EffSound_BeeAtt");
        base.AttackEventByAnimation();
    }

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
