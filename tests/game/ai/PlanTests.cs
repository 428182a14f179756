/*
 * Builds the opponent's plans by hand and checks when they fire, where their units land and which
 * card or spell is chosen. Thinking is held, so no plan but the test's own acts on the field. A
 * list_Spown works out its time and type when it is constructed, and SpownMonster then either
 * carries it out and returns true, or returns false. Units that must be ready come from Standing,
 * which waits until they have deployed. The last test calls the position maker directly and needs
 * no battle.
 */
namespace Vornikade.Tests;

public class PlanTests : OpponentBattle
{
    [Fact]
    public void AnImmediateAttackSendsAnotherOfItsUnitsCardToThatUnitsTowerAndNotItsOwnCard()
    {
        Start("Archer");
        HoldThinking();
        NpcBase own = Standing(red: false, "Zombie", 5, 30);
        // Passing false for ofPlayer picks the nearest tower of the opponent's own side, as the
        // unit is its own.
        Vector3 tower = BlueTeam.NearestCamp(own.GetPos, ofPlayer: false)!.GetCenterPos_XZ;
        Vector3 snapped = tqTileMgr.Instance.SummonPos_Ai(tower, Blue.geteOccupyTriger);

        Assert.True(new list_Spown(own, spownType.eType_Immediately, eNpcSpownType.eType_Attack, Card("Archer")).SpownMonster());
        Game.Frame();

        // Still Zombie alone, although the plan was given Archer: the new unit comes from the card
        // of the unit in the plan. Two units of one kind give a single key, so the count is
        // checked as well.
        Assert.Equal(["Zombie"], BlueKeys);
        Assert.Equal(2, BlueUnits.Count);
        Assert.Equal(snapped.Flat(), BlueUnits[^1].GetPos.Flat());
    }

    [Fact]
    public void ACounterWaitsUnlessTheFightIsAlreadyOnAndThenLandsOnItsOwnSide()
    {
        Start("Dwarf");
        HoldThinking();
        NpcBase foe = Standing(red: true, "AilenMonster", 21, 27);
        NpcBase? marchingOn = foe.TargetNpc;
        // A function, not a variable, because the time is worked out on construction and each
        // check needs a plan made at that moment.
        list_Spown Counter() => new(foe, spownType.eType_Counter, eNpcSpownType.eType_Attack, Card("Dwarf"));

        // The delay is distance over speed: for a foe at Z 27, 27 - 9 - 12 leaves 6 to walk,
        // divided by its MoveSpeed.
        Assert.Equal((foe.GetCenterPos_XZ.Z - 9 - 12) / foe.MoveSpeed, Counter().SpownTime - GameTime.Elapsed, 0.05f);
        Assert.Same(marchingOn, foe.TargetNpc);
        Assert.False(Counter().SpownMonster());

        // A unit of the opponent's close to the foe means that the fight is on, so the same kind
        // of plan that was refused above now goes through at once.
        Standing(red: false, "Zombie", 19, 33);
        Assert.True(Counter().SpownMonster());
        Game.Frame();
        // X above 13 is the flank on which the foe stands, and Z above 28 is behind it, on the
        // opponent's side.
        Assert.True(BlueUnits[^1].GetPos is { X: > 13, Z: > 28 });
    }

    [Fact]
    public void AGroupTakesTheLeadersThenEverySupporterButTheFirstLeaderEvenIfAlreadyIn()
    {
        Start("WolfRider Bats Goblin Cannon");
        HoldThinking();
        SetBlueMana(10);

        // Bats appears twice because it is taken once as a leader and again as a supporter.
        // WolfRider, the first leader, is the one left out of the second pass. The order is part
        // of the check.
        Assert.Equal(
            ["WolfRider", "Bats", "Goblin", "Bats", "Cannon"],
            Blue.SetNpcAttackBySpeed(new Vector3(13, 0, 30))!.Select(plan => plan.NpcCard!.actor.Namekey));
    }

    [Fact]
    public void APlanForADangerousUnitLeavesThatUnitsTargetAlone()
    {
        Start("Arrows");
        HoldThinking();
        NpcBase foe = Standing(red: true, "Zombie", 5, 25);
        NpcBase? marchingOn = foe.TargetNpc;

        // Constructing the plan is the whole action here; it is not carried out, so any change of
        // target would come from the constructor.
        _ = new list_Spown(true, foe, spownType.eType_Counter, eNpcSpownType.eType_Deffence, Card("Arrows"));

        Assert.Same(marchingOn, foe.TargetNpc);
    }

    [Fact]
    public void ARefusedPlanPaysNothingAndWaits()
    {
        Start("Goblin");
        HoldThinking();
        NpcBase shooter = Standing(red: true, "Elf", 5, 3);
        var plan = new list_Spown(shooter, spownType.eType_Counter, eNpcSpownType.eType_Deffence_BehindCamp, Card("Goblin"));
        Game.Wait(4);
        // Set after the wait, so that mana refilled in those four seconds cannot blur the count of
        // 7.
        SetBlueMana(7);

        Assert.False(plan.SpownMonster());
        Assert.Equal((7, 0), (Blue.getManaCnts(), BlueUnits.Count));
    }

    [Fact]
    public void ASpellIsPlannedOnAWalkerOnlyWhenItAlsoReachesTheTower()
    {
        Start("Arrows");
        HoldThinking();
        list_Spown SpellOn(NpcBase unit) => new(unit, spownType.eType_Counter, eNpcSpownType.eType_Deffence, Card("Arrows"));

        // At Z 25 the Zombie is too far from the tower for one spell to reach both, so the plan is
        // already marked as cancelled when it is built.
        Assert.Equal(spownType.eType_CancleSpown, SpellOn(Standing(red: true, "Zombie", 5, 25)).spownType);

        NpcBase near = Standing(red: true, "Zombie", 21, 13);
        Assert.True(SpellOn(near).SpownMonster());
        Game.Wait(3);
        Assert.True(near.Hp < near.MaxHp);
        // The tower must have lost exactly the card's power once, starting from the health of a
        // level 1 camp. Any other hit on it would break the equality.
        Assert.Equal(
            GameDataMgr.Instance.GetCampData(eCampType.eCT_BaseCamp, level: 1)!.Hp - Card("Arrows").actor.Power,
            Game.Battle.mCamp.Single(camp => camp.getCampPosType == eCampPosType.ecp_Red_R).Hp);
    }

    [Fact]
    public void RecordsOfOneCardEachGetTheirOwnUnitAndEndWithIt()
    {
        Start("Cannon");
        HoldThinking();
        var records = new tqSpawnAi_Mgr();
        NpcBase[] guns = [Standing(red: false, "Cannon", 11, 35), Standing(red: false, "Cannon", 17, 35)];
        foreach (NpcBase gun in guns)
        {
            // Each record is added and attached to its gun before the next, so that two records
            // with the same card name end up with different units.
            records.AddSpawnAiNpcInfo(new list_Spown(Card("Cannon"), spownType.eType_Immediately, gun.GetPos));
            records.Attach(gun.Node.Name, "Cannon");
        }

        foreach (NpcBase gun in guns)
        {
            records.Delete_Spowns_forSpell();
            // On the second round the first gun is gone, and the card is still refused because the
            // other gun's record lives on. Only after both have died does the check below allow
            // it.
            Assert.False(records.CanDoSpawn_TheMonster("Cannon"));
            gun.GetDamaged(10_000);
            Game.Wait(0.2f);
        }

        records.Delete_Spowns_forSpell();
        Assert.True(records.CanDoSpawn_TheMonster("Cannon"));
    }

    /// <summary>
    /// A spell is chosen by fit, not by place in the hand: Goblin takes Arrows though FireBall
    /// comes first, and Skeleton gets nothing when Arrows is all there is. For Godzilla the
    /// FireBall becomes right somewhere between 61 and 59 percent of its health.
    /// </summary>
    [Theory]
    [InlineData("Skeleton", 1, "Arrows Zap", "Zap")]
    [InlineData("Skeleton", 1, "Arrows", null)]
    [InlineData("Goblin", 1, "FireBall Arrows", "Arrows")]
    [InlineData("Zombie", 1, "Zap Arrows Poison", "Poison")]
    [InlineData("Godzilla", 0.61f, "FireBall", null)]
    [InlineData("Godzilla", 0.59f, "FireBall", "FireBall")]
    [InlineData("Cannon", 1, "Zap Arrows", null)]
    public void TheSpellSuitsTheWeightOfItsTarget(string target, float health, string hand, string? spell)
    {
        Start(hand);
        HoldThinking();
        NpcBase unit = Standing(red: true, target, 13, 5);
        unit.Hp = (int)(unit.MaxHp * health);

        Assert.Equal(spell, Blue.FindSpell(unit)?.actor.Namekey);
    }

    [Fact]
    public void CountersToAnIdleUnitLeanByTurnsTowardsTheCentreAndTheEdge()
    {
        Start("Archer");
        HoldThinking();
        // Spawned without waiting, unlike Standing, so the unit is still deploying when the
        // counters are placed.
        NpcBase unit = Game.Spawn(red: true, "Zombie", 1, 21, 15)!;

        // The unit is at X 21, so a negative X leans towards the centre and a positive one towards
        // the edge. The turn is remembered from call to call, which makes the order of the three
        // results matter.
        Assert.Equal([-1, 1, -1], Enumerable.Range(0, 3).Select(_ => Math.Sign(Blue.SetNpcPos_Lv2(unit, Card("Archer")).X)));
    }

    /// <summary>
    /// The first two offsets are both 4 long, since 2² + 3.46² and 1.37² + 3.76² each come to about
    /// 16, and lie behind the attacker, against its facing: 30 and 20 degrees off its back. The
    /// third is 3.5 straight to the side. All are within the range of 5.
    /// </summary>
    [Theory]
    [InlineData("distanceSingleSky", 1, 2, -3.46f)]
    [InlineData("distanceSingleSky", -1, 1.37f, 3.76f)]
    [InlineData("distanceAreaSky", 1, 3.5f, 0)]
    public void AnAmbushKeepsOutOfTheAttackersSight(string attribute, float facingZ, float x, float z)
    {
        Vector3 offset = MonsterAiSpawnPosMaker.OffsetFromAttacker(
            new() { Attribute = attribute }, new(0, 0, facingZ), 1, new() { Attackrange = 5 });

        Assert.Equal(0, Vector3.Distance(new Vector3(x, 0, z), offset), 0.01f);
    }
}
