/*
 * Casts spells for Red in a simulated arena and checks what they do to units, towers and effects.
 * A test places its actors, casts through the shared helper, runs the game clock until a condition
 * holds or a time has passed, then compares the outcome. Damage is read as the drop from the
 * Sturdy hit points that the dummies start with. Two tests also give pause orders straight to the
 * battle.
 */
using static Vornikade.Game.Units.eNPC_State;
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class SpellTests : ArenaTest
{
    private const int Power = 7;

    [Theory]
    [InlineData("Arrows", Power, Power)]
    [InlineData("FireBall", Power, Power)]
    [InlineData("FireDragon", 3, Power)]
    [InlineData("Freeze", Power, Power)]
    [InlineData("Zap", Power, Power)]
    [InlineData("Poison", 7 * Power, 7 * Power)]
    public void ASpellHurtsJustTheEnemiesInItsAreaAndClearsItselfAway(string key, int toUnit, int toTower)
    {
        NpcBase tower = arena.Towers(Blue)[0];
        NpcBase enemy = arena.Dummy(Blue, 5, 36, "Godzilla");
        NpcBase friend = arena.Dummy(Red, 9, 37);
        NpcBase outside = arena.Dummy(Blue, 21, 33);
        Game.Watcher = () => Array.ForEach([tower, enemy], victim => victim.SetState(eState_Stern));

        Spell_Base spell = Cast(key, 5, 38);
        Game.Until(() => !spell.IsAlive());
        Game.Wait(2);

        // Expected losses pair up by position with enemy, tower, friend and outside: FireDragon
        // must take 3 from the unit but 7 from the tower, and Poison 7 * 7 = 49 from both.
        Assert.Equal([toUnit, toTower, 0, 0], new[] { enemy, tower, friend, outside }.Select(actor => Sturdy - actor.Hp));
    }

    [Theory]
    [InlineData("Poison")]
    [InlineData("Zap")]
    [InlineData("FireDragon")]
    public void ADomeOfEitherSideKeepsSpellsOffThoseUnderIt(string key)
    {
        Numb(arena.BuildMiddleCamp(Red));
        NpcBase sheltered = arena.Dummy(Blue, 13, 22);
        NpcBase exposed = arena.Dummy(Blue, 13, 19);

        Cast(key, 13, 21);
        // A hit on the exposed dummy proves that the spell has struck. The sheltered one stands
        // nearer the centre, 1 away against 2, so distance can't be what spares it.
        arena.Hits(exposed, 1);

        Assert.Equal(Sturdy, sheltered.Hp);
    }

    [Fact]
    public void AFireBallThrowsUnitsBackAlongTheGroundButNotGiantsOrBuildings()
    {
        NpcBase walker = arena.Dummy(Blue, 13, 34);
        NpcBase flyer = arena.Dummy(Blue, 12, 33, "Bats_s");
        NpcBase[] unmoved = [arena.Dummy(Blue, 13, 30, "Godzilla"), arena.Dummy(Blue, 15, 33, "Cannon")];
        float flyingHeight = flyer.GetPos.Y;

        Cast("FireBall", 13, 33);
        arena.Until(walker, eState_Knockback);
        Assert.All(unmoved, actor => Assert.Equal((eState_Stern, Sturdy - Power), (actor.State, actor.Hp)));

        Game.Wait(0.5f);
        // The walker started at z 34, 1 from the blast's centre, so z 36 means a throw of 2
        // straight away from it.
        Assert.Equal(36, walker.GetPos.Z, 0.2f);
        Assert.Equal(flyingHeight, flyer.Vec_KnockBack.Y);
    }

    /// <summary>
    /// The orders come 0.5 s apart. With 2 then 4 the side is released 4 s after the first order,
    /// not 4.5; with 4 then 2 the shorter order cuts nothing short; with 0.5 twice the first has
    /// run out as the second arrives, so the total is 0.5 + 0.5 = 1.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 4)]
    [InlineData(4, 2, 4)]
    [InlineData(0.5f, 0.5f, 1)]
    public void OneClockReleasesAWholeSideAfterTheLongestOrderCountedFromTheFirst(
        float first, float second, float total)
    {
        NpcBase early = arena.Dummy(Blue, 13, 33);
        NpcBase killed = arena.Dummy(Blue, 9, 33);
        NpcBase late = arena.Dummy(Blue, 17, 33);

        Game.Battle.PauseSkill([early.Name, killed.Name], Blue, first);
        killed.GetDamaged(Sturdy);
        Game.Wait(0.5f);
        Game.Battle.PauseSkill([late.Name, killed.Name], Blue, second);

        Assert.Equal(total - 0.5f, arena.TimeUntil(() => early.Enabled), 0.06f);
        Assert.True(late.Enabled);
    }

    [Fact]
    public void APauseHoldsAFreezeAndResumingDoesNotThawIt()
    {
        NpcBase walker = arena.Play(Blue, "Zombie", 13, 37);
        arena.Until(walker, eState_Go_Camp);
        Cast("Freeze", 13, 35);
        Game.Until(() => walker.IsFrozen);
        Vector3 place = walker.GetPos;

        Game.Battle.Pause(true);
        // These 10 s must not use up the freeze: the walker has to be still frozen 3.5 s after the
        // pause ends and on the move 1 s later.
        Game.Wait(10);
        Game.Battle.Pause(false);
        Game.Wait(3.5f);

        Assert.Equal((place, 0f, 1), (walker.GetPos, walker.GetAnimator!.Speed, Showing("fx_Freeze")));
        Game.Wait(1);
        Assert.NotEqual(place, walker.GetPos);
    }

    [Fact]
    public void ASpentSpellLeavesItsEffectToTheCastThatHasTakenItOver()
    {
        Spell_Base first = Cast("Zap", 13, 33);
        Game.Until("fx_Zap");
        Node bolt = Scene.Find("fx_Zap")!;
        // Hiding the bolt by hand lets the second cast take over the same node, which shows when
        // it turns active again. Only then is the first spell told to stop.
        bolt.SetActive(false);
        Game.Frame();
        Cast("Zap", 13, 17).mfDelayTime = 0;
        Game.Until(() => bolt.IsActive, 0.1f);

        first.StopEffect();

        Assert.True(bolt.IsActive);
    }

    [Fact]
    public void TheWarmUpOfEverySpellHurtsNoOneAndLeavesNothing()
    {
        NpcBase enemy = arena.Dummy(Blue, 13, 33);
        // Effects left from setting up the arena would otherwise turn up in the list below.
        Game.Until(() => Scene.Find<Effect>() is null);
        foreach (actorsData card in Tables.Load<actors>().dataArray.Where(card => card.Type == "Spell"))
        {
            SpellEntiretyMgr.Instance.PreLoadSpell(Power, card, enemy.GetPos, enemy.GetPos, Red);
        }

        Assert.Equal(["fx_FireDragon", "fx_Freeze", "fx_Poison", "fx_Zap"], Scene.FindAll<Effect>()
            .Select(fx => fx.Node.Name).Order());
        Game.Wait(2);
        SpellEntiretyMgr.Instance.DeletePreloadSpell();
        Game.Frame();

        Assert.Equal((Sturdy, 0, 0), (enemy.Hp, Scene.FindAll<Effect>().Count, Scene.FindAll<Spell_Base>().Count));
    }

    private static Spell_Base Cast(string key, float x, float z) => SpellEntiretyMgr.Instance.AddSpell_1(
        Power, GameDataMgr.Instance.GetActorsData(key)!, Team.SpellOrigin(Red), new Vector3(x, 0, z), Red)!;
}
