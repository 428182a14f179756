/*
 * Stages fights in an arena to check buildings: their wear, the tiles they block, and the timing
 * and targets of beams, guns, mortars, graves and towers. A test usually plays a building against
 * numb dummies, then collects hit point losses or elapsed seconds from the arena and compares them
 * with the building's own stats. Two tests swap in altered content, one with a burst-firing gun
 * built from the nested classes and one with table rows copied under a new key.
 */
using System.Globalization;
using System.Text;
using static Vornikade.Game.Units.eNPC_State;
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class BuildingTests : ArenaTest
{
    /// <summary>
    /// Both gauges refill by themselves, so the payment is looked for in the frame that the mill starts its clip.
    /// </summary>
    internal static void AssertPaysOnly(Arena arena, bool side)
    {
        static (float Red, float Blue) Gauges() => (mana_gage.Current!.getmanacnt, mana_gage_ai.Instance.getmanacnt);
        NpcBase mill = arena.Play(side, "ElixirCollector", 13, Depth(side, 15));
        arena.Until(mill, eState_Idle);
        // Stops 0.2 s short of half the attack interval, so that the short loop below can step
        // frame by frame up to the start of the clip.
        arena.Game.Wait(mill.AttackSpeed / 2 - 0.2f);
        // Drawing both gauges down leaves room for the payment to show in either of them.
        mana_gage.Current!.UseMana(4);
        mana_gage_ai.Instance.UseMana(4);

        (float Red, float Blue) before = Gauges();
        for (int frame = 0; frame < 10 && mill.GetAnimator!.CurrentClip!.Name != Anim.Run; frame++)
        {
            // Taken again ahead of each frame, so the comparison spans only the frame in which the
            // clip starts and leaves out what refilled earlier.
            before = Gauges();
            arena.Game.Frame();
        }

        Assert.Equal(side ? (before.Red + 1, before.Blue) : (before.Red, before.Blue + 1), Gauges());
    }

    [Fact]
    public void ABuildingWearsDownByWholePointsAndOutlivesItsLifeTimeByTheRemainder()
    {
        NpcBase mill = arena.Play(Red, "ElixirCollector", 13, 15);
        (int hp, int life) = (mill.Hp, (int)((NpcBuilding)mill).getLifeTime);
        // Without a remainder the extra tick would never come. With 107 hit points and a life of
        // 10, for example, each tick takes 10, ten ticks leave 7, and the eleventh again takes a
        // full 10 and kills.
        Assert.NotEqual(0, hp % life);

        List<int> wear = arena.Hits(mill, life + 1);

        Assert.All(wear, loss => Assert.Equal(hp / life, loss));
        Assert.True(mill.HasDied);
    }

    [Theory]
    [InlineData(13, 15)]
    [InlineData(13.7f, 15.4f)]
    [InlineData(5, 9)]
    [InlineData(1, 1)]
    public void ABuildingBlocksTheTileItStandsOnAndFreesJustThatOnce(float x, float z)
    {
        tqTileMgr grid = tqTileMgr.Instance;
        int walls = grid.getObstacleCnt;
        NpcBase cannon = arena.Play(Red, "Cannon", x, z);
        // The position is read back because the checks concern the tile where the building really
        // stands, also for an uneven drop such as 13.7, 15.4.
        Vector3 placed = cannon.GetPos;
        arena.Until(cannon, eState_Idle);
        Assert.Equal(placed, cannon.GetPos);
        Assert.False(grid.GetTileByPos(placed).IsWalkable);

        cannon.GetDamaged(Sturdy);
        // The mortar takes over the freed spot before the dead cannon is struck again. If that
        // second blow freed the tile once more, the count would fall back to the starting number
        // and the mortar's tile would be walkable.
        arena.Play(Red, "Mortar", placed.X, placed.Z);
        cannon.GetDamaged(Sturdy);

        Assert.Equal(walls + 1, grid.getObstacleCnt);
        Assert.False(grid.GetTileByPos(placed).IsWalkable);
        // This tile belongs to one of the player's towers and must stay blocked, even in the case
        // that drops the cannon at those coordinates.
        Assert.False(grid.GetTileByPos(new Vector3(5, 0, 9)).IsWalkable);
    }

    [Fact]
    public void TheBeamRampsUpToItsPowerAndStartsLowAgainOnTheNextTarget()
    {
        NpcBase first = arena.Dummy(Blue, 13, 19);
        NpcBase second = arena.Dummy(Blue, 13, 21);
        int power = arena.Play(Red, "InfernoTower", 13, 15).AttackPower;

        // The damage climbs with each hit and then holds at the tower's attack power, so the last
        // two entries are equal.
        Assert.Equal([11, 13, 17, 24, 38, 67, 130, 278, power, power], arena.Hits(first, 10));
        first.GetDamaged(Sturdy);
        // The ramp belongs to the target: after a kill at full power the next victim starts at 11
        // again.
        Assert.Equal([11, 13], arena.Hits(second, 2));
    }

    [Fact]
    public void TheBeamGoesOutWhenItsTargetLeavesItsReach()
    {
        NpcBase foe = arena.Dummy(Blue, 13, 19);
        var tower = (NpcCristalTower)arena.Play(Red, "InfernoTower", 13, 15);
        arena.Hits(foe, 1);
        Assert.True(tower.mLineTrailFx.IsShowing);

        // Moves the foe from 4 to 20 units away from the tower.
        foe.SetPos(new Vector3(13, 0, 35));
        arena.Until(tower, eState_Idle, 1);

        Assert.False(tower.mLineTrailFx.IsShowing);
    }

    [Fact]
    public void ABeamStartedAtATargetThatIsGoneStaysOnUntilTheNextFrame()
    {
        var tower = (NpcCristalTower)arena.Play(Red, "InfernoTower", 13, 15);
        Game.Frame();
        tqLineRenderFx beam = tower.mLineTrailFx;

        // No actor has this name, so the beam finds nothing to follow once its next frame comes.
        beam.StartEffect("Nobody", tower.GetPos, ismyteam: true, isWorld: true);
        Assert.True(beam.IsShowing);
        Game.Frame();
        Assert.False(beam.IsShowing);
    }

    [Fact]
    public void ACannonFollowsItsTargetOutOfRangeAndReusesItsBullets()
    {
        NpcBase foe = arena.Dummy(Blue, 13, 19);
        NpcBase cannon = arena.Play(Red, "Cannon", 13, 15);
        arena.Hits(foe, 1);
        foe.SetPos(new Vector3(13, 0, 33));

        // The foe now stands 18 units away, yet the cannon keeps hitting it at full power.
        Assert.All(arena.Hits(foe, 8), hit => Assert.Equal(cannon.AttackPower, hit));
        // Inactive shots are counted too, since a spent bullet waits there for reuse. At least
        // nine hits from no more than two bullets show that they are recycled.
        List<tqGunFire> shots = Scene.FindAll<tqGunFire>(includeInactive: true);
        Assert.InRange(shots.Count(shot => shot.ArmsType == "gun_bullet_pf"), 1, 2);
    }

    /// <summary>The cannon's card under a gun that fires three quick shots and then waits, counting them as it is told.</summary>
    [Fact]
    public void AGunIsToldOfEachShotOnceAndEachShotOfABurst()
    {
        UnitDesign design = UnitKinds.Building("Cannon", parts => new BurstGun { mgoDown = parts[Joint.Gun] }, clips => clips.Recoiling());
        using var range = new Arena(content: GameContent.Catalog.With(
            "prepabs/actors/Cannon", () => new Template("Cannon", design.Maker(Side.Red))));
        NpcBase foe = range.Dummy(Blue, 13, 19);
        List<float> shots = [];
        // Notes the time of every firing sound, to be matched with the times at which the gun was
        // told of a shot. It is attached before the gun is played, so the first shot is included.
        EffSoundMgr.Instance.Asked += name => shots.AddRange(name == "EffSound_CannonAtt" ? [GameTime.Elapsed] : []);
        var gun = (BurstGun)range.Play(Red, "Cannon", 13, 15);

        range.Game.Until(() => gun.Told.Count == 3 * Burst.Shots);
        // Runs on past the ninth shot so that a stray sound or call would show up. More shots may
        // arrive meanwhile, which is why the timing checks take only the first nine.
        range.Game.Wait(gun.AttackSpeed / 2);

        Assert.Equal(shots, gun.Told.Select(told => told.Time));
        Assert.All(gun.Told, told => Assert.Same(foe, told.Target));

        // A burst starts an attack interval after the last began, the third too: the wait was handed its time.
        float[] times = [.. gun.Told.Take(3 * Burst.Shots).Select(told => told.Time)];
        float[] gaps = [.. times.Zip(times.Skip(1), (first, next) => next - first)];
        // Nine shots have eight gaps. Those at index 2 and 5 lie between bursts and are skipped,
        // and the rest must be 0.2 s.
        Assert.All(gaps.Where((_, gap) => gap % Burst.Shots != Burst.Shots - 1), gap => Assert.Equal(Burst.Interval, gap, 0.01f));
        Assert.All(
            times.Chunk(Burst.Shots).Zip(times.Chunk(Burst.Shots).Skip(1), (first, next) => next[0] - first[0]),
            gap => Assert.Equal(gun.AttackSpeed, gap, 0.01f));
    }

    /// <summary>A new card with the mortar's rows and template under its own key, as the recipe has one copied.</summary>
    public static TheoryData<string> Mortars => ["Mortar", "Lobber"];

    [Theory]
    [MemberData(nameof(Mortars))]
    public void AMortarPassesOverWhatStandsInItsDeadZone(string key)
    {
        // For "Mortar" itself nothing is copied and the content stays as it is, so both cases run
        // the same checks.
        using var lobbers = new Arena(content: CopiedRows("Mortar", key, "cards", "sub_stats", "spawn_types"));
        // The near foe is 3 units from the mortar and the far one 14, so choosing by distance
        // alone would pick the wrong one.
        NpcBase near = lobbers.Dummy(Blue, 13, 12);
        NpcBase far = lobbers.Dummy(Blue, 13, 29);
        List<string> asked = [];
        EffSoundMgr.Instance.Asked += asked.Add;
        NpcBase mortar = lobbers.Play(Red, key, 13, 15);

        Assert.IsType<NpcMortar>(mortar);
        Assert.Equal([mortar.AttackPower, mortar.AttackPower], lobbers.Hits(far, 2));
        Assert.Equal(Sturdy, near.Hp);
        // The sounds are asked for under the card's own key, so the copied card must not fall back
        // on the mortar's.
        Assert.Contains($"EffSound_{key}Att", asked);
        Assert.Contains($"EffSound_{key}Bomb", asked);
    }

    [Theory]
    [InlineData(Red)]
    [InlineData(Blue)]
    public void AGraveRaisesTwoUnitsACycleInItsOwnColours(bool side)
    {
        var grave = (Npc_Building_Animatior)arena.Play(side, "GhoulGrave", 13, Depth(side, 5));
        Game.Until(() => arena.Units(side, "Ghoul").Count == 1);
        NpcBase risen = arena.Units(side, "Ghoul")[0];
        Assert.Equal(eState_GetOutGrave, risen.State);
        Assert.Equal(side ? 1 : -1, risen.GetForward.Z, 0.01f);
        // The two sides have separate templates, and comparing the mesh by reference shows which
        // one the unit was built from.
        Mesh? ownColours = PrefabMgr.Instance.GetPreFab(side ? "Ghoul" : "Ghoul_b")!.Build().GetInChildren<MeshRenderer>()!.Mesh;
        Assert.Same(ownColours, risen.Node.GetInChildren<MeshRenderer>()!.Mesh);

        float second = arena.TimeUntil(() => arena.Units(side, "Ghoul").Count == 2);
        float third = arena.TimeUntil(() => arena.Units(side, "Ghoul").Count == 3);

        Assert.InRange(second, 5.5f, 6);
        // Two units rise in each cycle, so the wait for the second plus the wait for the third
        // makes one whole summoning time.
        Assert.Equal(grave.getSummontime, second + third, 0.15f);
    }

    [Fact]
    public void ATowerShootsOnceASecondAndHoldsItsShotForTheNextEnemy()
    {
        NpcBase tower = arena.Towers(Red)[0];
        // The arena numbs its towers when it is set up, so this one has to be woken before it will
        // shoot.
        tower.goidle();
        NpcBase first = arena.Dummy(Blue, tower.GetPos.X, 14);
        arena.Hits(first, 1);
        int hp = first.Hp;
        Assert.Equal(1, arena.TimeUntil(() => first.Hp < hp), 0.06f);

        first.GetDamaged(Sturdy);
        // Three idle seconds are more than the one-second interval, so a shot is ready and the new
        // enemy must be hit within 0.4 s.
        Game.Wait(3);
        NpcBase second = arena.Dummy(Blue, tower.GetPos.X, 14);

        Assert.Equal([tower.AttackPower], arena.Hits(second, 1, limit: 0.4f));
    }

    /// <summary>A gun whose attack is a burst.</summary>
    private sealed class BurstGun : NpcCannon
    {
        public List<(float Time, NpcBase Target)> Told { get; } = [];

        protected override UnitState[] ShootingStates() => [new Burst(this), new Fsm_Idle_Attack_Cannon(this)];
    }

    /// <summary>Counts its shots in the hook and hands over to the wait after the last, as an attack that is no clip must.</summary>
    private sealed class Burst(BurstGun gun) : GunState(gun)
    {
        public const int Shots = 3;
        public const float Interval = 0.2f;
        private int fired;

        protected override float ShotInterval => Interval;
        protected override Node Gun => gun.GetDummy;

        public override void Enter()
        {
            base.Enter();
            // The state is entered again for every burst. Without the reset the count would go on
            // past three and the handover to the wait would not come again.
            fired = 0;
        }

        protected override NpcBase? TakeTarget() => OrIdle(mNpc.AttackTargetInReach());

        protected override void Fired(NpcBase target)
        {
            gun.Told.Add((GameTime.Elapsed, target));
            if (++fired == Shots)
            {
                // Three shots of 0.2 s make 0.6 s, handed over as the length of the attack so that
                // the wait can count it in and bursts start one attack interval apart.
                mNpc.aniTime = Shots * Interval;
                mNpc.idleAttackTime = 0;
                Request(eState_Idle_Attack);
            }
        }
    }

    /// <summary>The content with a card's row in each table copied under a new key, and in cards.csv a new id.</summary>
    private static Catalog CopiedRows(string original, string key, params string[] tables)
    {
        Catalog content = GameContent.Catalog;
        // A key equal to the original needs no new rows, so the loop has nothing to go through.
        foreach (string table in key == original ? [] : tables)
        {
            string[] lines = EmbeddedFiles.Read($"tables/{table}.csv").Text.TrimEnd().Split('\n');
            // The column is looked up in each table's header, since the tables need not keep the
            // key in the same place.
            int column = Array.IndexOf(lines[0].TrimEnd('\r').Split(','), "namekey");
            // Single fails loudly if the original has no row or more than one in a table.
            string[] copy = lines.Single(line => line.Split(',')[column] == original).TrimEnd('\r').Split(',');
            copy[column] = key;
            if (table == "cards")
            {
                // One more than the highest id in use, so the new card cannot collide with an
                // existing one; the header line is skipped.
                copy[0] = $"{lines.Skip(1).Max(line => int.Parse(line.Split(',')[0], CultureInfo.InvariantCulture)) + 1}";
            }

            string csv = string.Join('\n', [.. lines, string.Join(',', copy)]);
            // Each step builds on the content of the one before, so the rows added to earlier
            // tables are kept.
            content = content.With($"tables/{table}", () => new TextAsset(Encoding.UTF8.GetBytes(csv)));
        }

        return content;
    }
}
