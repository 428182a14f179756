/*
 * Follows units through their attack states: a swing that never lands, a target that leaves
 * between blows, and a camp that rises around its attacker. Each test waits for a state, disturbs
 * the fight, then checks what comes next.
 */
using static Vornikade.Game.Units.eNPC_State;
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class AttackTests : ArenaTest
{
    [Theory]
    [InlineData("Zombie", 1)]
    [InlineData("BabyDragon", 0.5f)]
    [InlineData("Skeleton", 0)]
    public void AnAttackWhoseEventsNeverComeTimesOut(string key, float margin)
    {
        NpcBase foe = arena.Dummy(Blue, 5, 21.5f);
        NpcBase unit = arena.PlayOne(Red, key, 5, 20);
        arena.Until(unit, eState_Attack);
        // A stopped animator never reaches the clip's events, so only the timeout can end the
        // attack: AttackSpeed plus 1 s for Zombie, plus nothing for Skeleton.
        unit.GetAnimator!.Speed = 0;

        Assert.Equal(unit.AttackSpeed + margin, arena.TimeUntil(() => unit.State == eState_Idle), 0.06f);
        Assert.Equal(Sturdy, foe.Hp);
    }

    [Theory]
    [InlineData("Zombie", eState_Attack)]
    [InlineData("Skeleton", eState_Idle)]
    [InlineData("SpearGoblins", eState_Idle)]
    public void ATargetThatStepsOutOfReachBetweenBlowsIsHeldOrLetGoByKind(string key, eNPC_State next)
    {
        NpcBase foe = arena.Dummy(Blue, 5, 21.5f);
        NpcBase unit = arena.PlayOne(Red, key, 5, 20);
        arena.Until(unit, eState_Idle_Attack);

        // Moves the foe from 1.5 away to 9 away.
        foe.SetPos(new Vector3(5, 0, 29));
        Game.Until(() => unit.State != eState_Idle_Attack);

        Assert.Equal(next, unit.State);
    }

    [Fact]
    public void ASpiritStrikesAMiddleCampThatWasBuiltAroundIt()
    {
        NpcBase spirit = arena.Dummy(Red, 13, 23, "IceSprit");
        Game.Frame();
        NpcMiddleCamp camp = arena.BuildMiddleCamp(Blue);

        spirit.goidle();

        Assert.Equal([spirit.AttackPower], arena.Hits(camp, 1, limit: 2));
    }
}
