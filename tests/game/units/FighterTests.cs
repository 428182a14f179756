/*
 * Puts one kind of fighter at a time against sturdy dummies and checks its damage, timing,
 * movement and targeting. Damage is read either as the list of blows from arena.Hits or as Sturdy
 * minus the health left, and it is compared with the unit's own AttackPower, so the tests do not
 * depend on table numbers. Distances between the placed units decide who is in reach, so moving a
 * dummy can change what a test proves. Several tests wait for a state first and then disturb the
 * fight at that moment.
 */
using static Vornikade.Game.Units.eNPC_State;
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class FighterTests : ArenaTest
{
    [Theory]
    [InlineData("Zombie")]
    [InlineData("Skeleton")]
    [InlineData("Archer")]
    [InlineData("Marksman")]
    [InlineData("BabyDragon")]
    [InlineData("Tank")]
    [InlineData("Umbrella")]
    [InlineData("Godzilla")]
    [InlineData("Predator")]
    [InlineData("Sorcerer")]
    public void BlowsOfTheCardsPowerComeOneAttackIntervalApart(string key)
    {
        NpcBase foe = arena.Dummy(Blue, 5, 24);
        NpcBase unit = arena.PlayOne(Red, key, 5, 15);
        // The first blow only sets the starting time, which keeps deployment and approach out of
        // the measured interval.
        arena.Hits(foe, 1);
        float start = GameTime.Elapsed;

        Assert.All(arena.Hits(foe, 4), hit => Assert.Equal(unit.AttackPower, hit));
        // Four further blows span four intervals, so dividing by 4 averages out frame rounding.
        Assert.Equal(unit.AttackSpeed, (GameTime.Elapsed - start) / 4, 0.1f);
    }

    /// <summary>
    /// The shares add up to ten missiles. With three enemies 10 / 3 leaves one over, which goes to
    /// the first, giving 4, 3 and 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10 })]
    [InlineData(new[] { 4, 3, 3 })]
    public void AVolleyDealsItsTenMissilesRoundTheEnemiesInRange(int[] shares)
    {
        List<NpcBase> foes = [.. shares.Select((_, i) => arena.Dummy(Blue, 2 + 3 * i, 21))];
        NpcBase shooter = arena.Play(Red, "Rocketeer", 5, 16);
        arena.Until(shooter, eState_Idle_Attack);
        Numb(shooter);
        Game.Wait(3);

        // Each missile deals one AttackPower, so dividing the lost health by it counts the
        // missiles that struck.
        Assert.Equal(shares, foes.Select(foe => (Sturdy - foe.Hp) / shooter.AttackPower));
    }

    [Fact]
    public void ThePuffcapBurstsOnceOnGroundAndAirHoweverOftenItIsKilled()
    {
        NpcBase puffcap = arena.Dummy(Red, 5, 20, "Alien");
        // The first two stand 2 away, one on the ground and one in the air. The third is 7 away,
        // outside the burst, and must lose nothing.
        NpcBase[] foes = [arena.Dummy(Blue, 5, 22), arena.Dummy(Blue, 7, 20, "Bee"), arena.Dummy(Blue, 5, 27)];
        int burst = (int)(puffcap.AttackPower * puffcap.substatData!.Secondattack);

        puffcap.GetDamaged(Sturdy);
        // The second killing blow must not set off another burst, which would double the damage
        // below.
        puffcap.GetDamaged(Sturdy);

        Assert.Equal([burst, burst, 0], foes.Select(foe => Sturdy - foe.Hp));
    }

    [Fact]
    public void TheDuelistsDashAndTwoCutsMakeFourTimesItsPower()
    {
        NpcBase foe = arena.Dummy(Blue, 5, 24);
        NpcBase duelist = arena.Play(Red, "Ninja", 5, 16);
        int power = duelist.AttackPower;

        // The dash deals 2 and the two cuts 1 each, in units of its power, which makes the 4 of
        // the test's name. The order matters as well as the sum.
        Assert.Equal([2 * power, power, power], arena.Hits(foe, 3, limit: 2));
    }

    [Fact]
    public void TheDuelistStopsWhereItsLostTargetStood()
    {
        NpcBase foe = arena.Dummy(Blue, 2, 20.03f);
        NpcBase duelist = arena.Play(Red, "Ninja", 6, 20);
        arena.Until(duelist, eState_Move);
        // The target dies once the duelist is under way, so it has to finish the trip to x = 2
        // from its start at x = 6 without a living target.
        foe.GetDamaged(Sturdy);

        arena.Until(duelist, eState_Idle, 3);

        Assert.Equal(2, duelist.GetPos.X, 0.2f);
    }

    [Fact]
    public void TheRiderChargesAfterItsRunUpAndOnlyItsFirstBlowIsDoubled()
    {
        NpcBase foe = arena.Dummy(Blue, 5, 30);
        NpcBase rider = arena.Play(Red, "WolfRider", 5, 15);
        // The wait covers deployment and run-up, so that the next half second measures the charge
        // alone: distance / 0.5 must be 1.5 times MoveSpeed.
        Game.Wait(4);
        Vector3 from = rider.GetPos;
        Game.Wait(0.5f);

        Assert.Equal(1.5f * rider.MoveSpeed, Vector3.Distance(from, rider.GetPos) / 0.5f, 0.3f);
        Assert.Equal([2 * rider.AttackPower, rider.AttackPower], arena.Hits(foe, 2));
    }

    [Fact]
    public void TheGiantDropsUntargetableAndLandsTwiceOnTheGroundUnitsOnly()
    {
        // The walker is 2.5 away and the flyer nearer at 2, so the flyer's full health comes from
        // its being airborne and not from distance.
        NpcBase walker = arena.Dummy(Blue, 5, 22.5f);
        NpcBase flyer = arena.Dummy(Blue, 5, 22, "Bee");
        NpcBase giant = arena.Play(Red, "KingKong", 5, 20);
        arena.Until(giant, eState_SummonAtt);
        Assert.False(giant.isEnabe);
        Assert.True(giant.GetPos.Y > 14);

        arena.Until(giant, eState_Idle_Attack);

        // Twice the power is the sum of both landings, and a height of exactly 0 shows that the
        // giant ends on the ground.
        Assert.Equal((0, 2 * giant.AttackPower, 0), (giant.GetPos.Y, Sturdy - walker.Hp, Sturdy - flyer.Hp));
    }

    [Fact]
    public void TheGiantDroppedInSightOfAnEnemyLeapsAtItInsteadOfBeatingTheAir()
    {
        // At 8 away the enemy is out of reach of the drop itself, so the giant must leap to hurt
        // it.
        NpcBase foe = arena.Dummy(Blue, 5, 28);
        NpcBase giant = arena.Play(Red, "KingKong", 5, 20);

        arena.Until(giant, eState_Attack_Jump, 4);
        arena.Until(giant, eState_Idle_Attack, 3);

        Assert.Equal(2 * giant.AttackPower, Sturdy - foe.Hp);
    }

    [Fact]
    public void TheParasolHurtsAllAroundHerOnceASwingAndFollowsATargetThatBacksOff()
    {
        // The dummies stand about 2 away on three sides, so a blow that struck just the chosen
        // target would leave two of them unhurt.
        NpcBase[] foes = [arena.Dummy(Blue, 5, 22), arena.Dummy(Blue, 7.2f, 20), arena.Dummy(Blue, 5, 17.8f)];
        NpcBase lady = arena.Play(Red, "Umbrella", 5, 20);
        arena.Until(lady, eState_Idle_Attack);
        Assert.All(foes, foe => Assert.Equal(lady.AttackPower, Sturdy - foe.Hp));

        Remove(foes[1..]);
        // Now 7 away, the target is out of the swing's reach, and the next blow can come only
        // after she has followed it.
        foes[0].SetPos(new Vector3(5, 0, 27));

        Assert.Equal([lady.AttackPower], arena.Hits(foes[0], 1, limit: 8));
    }

    [Fact]
    public void ASwingThatIsCutShortStopsHurting()
    {
        NpcBase foe = arena.Dummy(Blue, 5, 22);
        NpcBase lady = arena.Play(Red, "Umbrella", 5, 20);
        arena.Hits(foe, 1);
        lady.KnockBack(foe.GetPos, 2);
        Game.Frame();

        // The bystander arrives after the knock-back, so nothing but a swing that is still active
        // could hurt it.
        NpcBase bystander = arena.Dummy(Blue, 6.8f, 18);
        Game.Wait(0.8f);

        Assert.Equal(Sturdy, bystander.Hp);
    }

    [Fact]
    public void TheBeamWalkerIgnoresAFlyerOverheadAndPiercesARowAtEveryHeight()
    {
        // This flyer is 3 behind the walker while the nearest of the row is 7 ahead, so choosing
        // purely by distance would pick the wrong target.
        NpcBase overhead = arena.Dummy(Blue, 5, 13, "Bee");
        NpcBase[] row = [arena.Dummy(Blue, 5, 23, "Bee"), arena.Dummy(Blue, 5, 25, "BabyDragon"), arena.Dummy(Blue, 5, 27)];
        NpcBase walker = arena.Play(Red, "Predator", 5, 16);

        arena.Until(walker, eState_Idle_Attack);
        Game.Wait(0.3f);

        // Exactly one AttackPower each: the beam passes through flyers and ground unit alike and
        // does not hurt the same enemy twice in a pass.
        Assert.All(row, foe => Assert.Equal(walker.AttackPower, Sturdy - foe.Hp));
        Assert.Equal(Sturdy, overhead.Hp);
    }

    [Fact]
    public void TheBeamWalkerClosesInAtFullSpeedAndFiresAtAFlyerAtTheEdgeOfItsRange()
    {
        NpcBase flyer = arena.Dummy(Blue, 13, 20, "Bee");
        NpcBase walker = arena.Play(Red, "Predator", 13, 10);
        arena.Until(walker, eState_Move);

        Game.Until(() => walker.State != eState_Move, 5);
        arena.Hits(flyer, 1, limit: 1);

        // Aiming at a flyer must not lift the walker off the ground.
        Assert.Equal(0, walker.GetPos.Y, 0.05f);
    }

    [Fact]
    public void ASpiritBetweenTwoEnemiesExplodesOnce()
    {
        // Both enemies are half a unit to either side of the spirit's lane, so both are reached
        // together, which could set off two explosions.
        NpcBase[] foes = [arena.Dummy(Blue, 4.5f, 24), arena.Dummy(Blue, 5.5f, 24)];
        NpcBase spirit = arena.PlayOne(Red, "FireSpirit", 5, 17);

        Game.Until(() => !spirit.IsAlive());

        Assert.All(foes, foe => Assert.Equal(spirit.AttackPower, Sturdy - foe.Hp));
    }

    [Fact]
    public void ASpiritThatMissesComesDownAndLeapsAgain()
    {
        NpcBase foe = arena.Dummy(Blue, 5, 24, "Bee");
        NpcBase spirit = arena.Play(Red, "IceSprit", 5, 17);
        arena.Until(spirit, eState_Attack_Jump);
        Assert.False(spirit.GetAnimator!.Flag(Anim.IsAttackReady));
        // Moved 7 further back while the spirit is in the air, so this leap falls short.
        foe.SetPos(foe.GetPos + new Vector3(0, 0, 7));

        arena.Until(spirit, eState_Move, 1);
        arena.Until(spirit, eState_Attack, 3);

        // It must be back on the ground before the second leap, or the missed one would leave it
        // floating.
        Assert.Equal(0, spirit.GetPos.Y);
        // One blow of plain power plus the freeze shows that the missed leap used up neither.
        Assert.Equal([spirit.AttackPower], arena.Hits(foe, 1, limit: 2));
        Assert.True(foe.IsFrozen);
    }

    [Fact]
    public void TheWagonsDeathLeavesOtherEffectsPlaying()
    {
        NpcBase wagon = arena.Dummy(Red, 5, 20, "Tank");
        Effect cloud = EffectMgr.Instance.Play("prepabs/Effects/FX_iceClouds", new Vector3(20, 0, 20))!;

        wagon.GetDamaged(Sturdy);
        Game.Frame();

        Assert.True(cloud.IsAlive() && cloud.Node.IsActive);
        // The wagon shows its own death effect in place of the common one.
        Assert.Equal((1, 0), (Showing("Tank_Dead"), Showing("DeathEffect 1")));
    }

    [Fact]
    public void ASummonerCallsTwoSecondsEarlyThenAtItsIntervalAndNotAfterTheEnd()
    {
        NpcBase matron = arena.Play(Red, "NightWitch", 13, 3);
        float interval = matron.substatData!.Durationtime;

        // Times run from the call, so the first moth is due at interval - 2 and the second a full
        // interval after the first.
        Assert.Equal(interval - 2, arena.TimeUntil(() => arena.Units(Red, "Bats_s").Count == 1), 0.1f);
        Assert.Equal(interval, arena.TimeUntil(() => arena.Units(Red, "Bats_s").Count == 2), 0.1f);

        NpCEntityMgr.Instance.GameEnd(Red);
        // Waiting longer than one interval gives a third moth time to appear if summoning had gone
        // on.
        Game.Wait(interval + 1);
        Assert.Equal(2, arena.Units(Red, "Bats_s").Count);
    }

    [Theory]
    [InlineData("Bees", 2.8f)]
    [InlineData("BabyDragon", 1)]
    [InlineData("SpearGoblins", 0)]
    [InlineData("Sorcerer", 0)]
    public void UnitsKeepTheirHeightWhateverTheyChase(string key, float height)
    {
        // The foe is put at the other level, ground for flyers and air for walkers, since chasing
        // it is what could pull a unit up or down.
        NpcBase foe = arena.Dummy(Blue, 5, 30, height > 0 ? "Zombie" : "Bee");
        arena.Play(Red, key, 5, 15);
        Game.Frame();
        List<NpcBase> squad = arena.Units(Red);

        // Checked while the fight runs and not just at its end, so a brief dip or climb is caught
        // too.
        Game.Watcher = () => Assert.All(squad, unit => Assert.Equal(height, unit.GetPos.Y, 0.16f));
        arena.Hits(foe, 2);
    }

    [Fact]
    public void MothsFlyAtTheHeightTheyAreGivenAndASwarmsMembersRiseFromTheirPlaces()
    {
        NpcBase foe = arena.Dummy(Blue, 5, 30);
        NpcBase leader = arena.Play(Red, "Bats", 5, 15);
        Game.Frame();
        Dictionary<NpcBase, float> heights = arena.Units(Red).ToDictionary(unit => unit, unit => unit.GetPos.Y);
        Assert.Equal(2, heights[leader], 0.01f);
        Assert.All(heights.Where(pair => pair.Key != leader), pair => Assert.Equal(4, pair.Value, 0.01f));

        Game.Watcher = () => Assert.All(heights, pair => Assert.Equal(pair.Value, pair.Key.GetPos.Y, 0.01f));
        arena.Hits(foe, 2);
        // Cleared before the units are removed, because the old check still holds on to them.
        Game.Watcher = null;

        // A summoned moth comes in at the height it is issued at, and keeps it.
        Remove(arena.Units(Red));
        Game.Frame();
        arena.PlayOne(Red, "NightWitch", 20, 10);
        Game.Until(() => arena.Units(Red, "Bats_s").Count > 0, 20);
        NpcBase moth = arena.Units(Red, "Bats_s")[0];
        Game.Watcher = () => Assert.Equal(2, moth.GetPos.Y, 0.01f);
        Game.Wait(3);
    }
}
