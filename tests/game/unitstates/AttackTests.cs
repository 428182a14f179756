using static Vornikade.Game.Units.eNPC_State;
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class AttackTests : ArenaTest
{
    [Theory]
    [InlineData("Zombie", 1)]
    [InlineData("BabyDragon", 0.5f)]
    [InlineData("Skeleton", 0)]
    public void An_attack_whose_events_never_come_times_out(string key, float margin)
    {
        NpcBase foe = arena.Dummy(Blue, 5, 21.5f);
        NpcBase unit = arena.PlayOne(Red, key, 5, 20);
        arena.Until(unit, eState_Attack);
        unit.GetAnimator!.Speed = 0;

        Assert.Equal(unit.AttackSpeed + margin, arena.TimeUntil(() => unit.State == eState_Idle), 0.06f);
        Assert.Equal(Sturdy, foe.Hp);
    }

    [Theory]
    [InlineData("Zombie", eState_Attack)]
    [InlineData("Skeleton", eState_Idle)]
    [InlineData("SpearGoblins", eState_Idle)]
    public void A_target_that_steps_out_of_reach_between_blows_is_held_or_let_go_by_kind(string key, eNPC_State next)
    {
        NpcBase foe = arena.Dummy(Blue, 5, 21.5f);
        NpcBase unit = arena.PlayOne(Red, key, 5, 20);
        arena.Until(unit, eState_Idle_Attack);

        foe.SetPos(new Vector3(5, 0, 29));
        Game.Until(() => unit.State != eState_Idle_Attack);

        Assert.Equal(next, unit.State);
    }

    [Fact]
    public void A_spirit_strikes_a_middle_camp_that_was_built_around_it()
    {
        NpcBase spirit = arena.Dummy(Red, 13, 23, "IceSprit");
        Game.Frame();
        NpcMiddleCamp camp = arena.BuildMiddleCamp(Blue);

        spirit.goidle();

        Assert.Equal([spirit.AttackPower], arena.Hits(camp, 1, limit: 2));
    }
}
