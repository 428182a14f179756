/*
 * Drives spells, bullets, trails and surface effects directly, without playing a card. Place
 * spawns a node for a component and hands the component back, after which a test fires it or lets
 * time pass. Results are read from positions, flags, materials or whether the part is still alive.
 * Parts that need a target get a dummy from the arena or a bare node.
 */
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

/// <summary>The spells, bullets and effects that no card uses yet.</summary>
public sealed class SparePartTests : ArenaTest
{
    private static actorsData Poison => GameDataMgr.Instance.GetActorsData("Poison")!;

    [Fact]
    public void ALastingAreaActsOnceASecondForEachEnemyInIt()
    {
        arena.Dummy(Blue, 13, 15);
        NpcBase leaver = arena.Dummy(Blue, 14, 15);
        arena.Dummy(Red, 12, 15);
        CountedStays area = Place(new CountedStays(), 13, 15);
        area.Fire_(1, Vector3.Zero, area.Node.Position, Poison, Red);

        // At 1.5 s both enemies have been acted on once, giving 2. With one gone the next second
        // adds 1, which makes 3; the Red unit in the area never counts.
        Game.Wait(1.5f);
        Remove(leaver);
        Game.Wait(1);

        Assert.Equal(3, area.Acts);
    }

    [Fact]
    public void AThrownSpellPeaksHalfWayAndLandsOnItsTarget()
    {
        Spell_Throw spell = Place(new Spell_Throw { mfDelayTime = 0 });
        spell.Fire_(1, new Vector3(13, 0, 2), new Vector3(13, 0, 22), Poison, Red);
        List<Vector3> flight = [];

        // The flight is stepped by hand with no frames between, so the loop ends when CanMove
        // turns false on arrival.
        while (spell.CanMove())
        {
            spell.Throw(() => { });
            flight.Add(spell.Node.Position);
        }

        // Half way between z = 2 and z = 22 is z = 12, where the highest point must reach
        // maxHeight.
        Assert.Equal(0, Vector3.Distance(flight.MaxBy(point => point.Y), new Vector3(13, spell.maxHeight, 12)), 0.3f);
        Assert.Equal(22, flight[^1].Z, 0.3f);
    }

    [Fact]
    public void ACorkscrewBulletMakesItsTargetFlinchForAMomentAndLeavesAnEffectThatFades()
    {
        Animator target = Place(new Animator(), 13, 20);
        target.Node.Add<AttackedController>();
        var spark = new Template("Spark", () => new Node("Spark").With(new ParticleEmitter { Recipe = new() { Burst = 1 } }));
        var bullet = Place(new xuanzhuanBullet { player = Game.Battle.Node, target = target.Node, effectObj = spark });

        bullet.bulleting();
        Game.Until(() => !bullet.IsAlive(), 4);

        // Read right after the bullet has gone, because the flinch lasts 0.3 s at most.
        Assert.Equal((true, 1), (target.Flag(AnimationName.Attacked), Showing("Spark")));
        Game.Until(() => !target.Flag(AnimationName.Attacked), 0.3f);
        Game.Until(() => Showing("Spark") == 0, 10);
    }

    [Fact]
    public void TheHarmlessShellLandsOnItsPointAndClearsItselfAway()
    {
        CannonBall shell = Place(new CannonBall());

        shell.Fire_1(Vector3.Zero, new Vector3(5, 0, 9));
        Game.Wait(2);

        // The shell still exists on landing, so its position can be read; it disappears within the
        // next 1.5 s.
        Assert.Equal(0, Vector3.Distance(shell.Node.Position, new Vector3(5, 0, 9)), 0.01f);
        Game.Until(() => !shell.IsAlive(), 1.5f);
    }

    [Fact]
    public void ParticleTrailsCloseInOnTheirTargetAndGoWithIt()
    {
        NpcBase enemy = arena.Dummy(Blue, 13, 15);
        ParticleEmitter emitter = Place(new ParticleEmitter { Recipe = new() { Burst = 3 } }, 13, 5);
        tqParticleTrail trails = emitter.Node.Add(new tqParticleTrail { UseUvAnimation = true });

        // The target is given by name and side, not as an object.
        trails.initmr(enemy.Name, Red);
        // The emitter is at z = 5 and the enemy at z = 15, so passing z = 10 means that a trail
        // has covered more than half the way.
        Game.Until(() => emitter.Node.Children.Count(trail => trail.Position.Z > 10) == 3, 2);

        Remove(enemy);
        Game.Wait(0.1f);
        Assert.Empty(emitter.Node.Children);
    }

    [Fact]
    public void ASpinnerAndASpentEmitterHideTheirObjects()
    {
        BulletRotation spinner = Place(new BulletRotation { speed = 90, allTime = 1 });
        ParticleEmitter emitter = Place(new ParticleEmitter { Recipe = new() { Burst = 1 } });
        emitter.Node.Add(new Effect_Check { parent_Effect = emitter.Node });
        Game.Wait(0.1f);
        Assert.True(spinner.Node.IsActive && emitter.Node.IsActive);

        Game.Until(() => !spinner.Node.IsActive && !emitter.Node.IsActive, 5);

        // 90 degrees a second for 1 s is a quarter turn, and the hidden node keeps it.
        Assert.Equal(90, Maths.YawOf(spinner.Node.Forward), 3f);
    }

    [Fact]
    public void AnEffectThatIsNeverPlayedCountsItsLifeFromTheScenesStart()
    {
        // Unplayed effects count from the scene's start, so a life half a second shorter than the
        // scene's age is already over and the effect goes in the first frame.
        ParticlesEffect outlived = Place(new ParticlesEffect { time = Scene.Age - 0.5f, fade = false });
        ParticlesEffect unplayed = Place(new ParticlesEffect { time = Scene.Age + 2, fade = false });
        ParticlesEffect played = Place(new ParticlesEffect { time = 1, fade = false });
        played.play();

        Game.Frame();
        Assert.False(outlived.IsAlive());
        Assert.Equal(1, arena.TimeUntil(() => !played.IsAlive()), 0.1f);
        // This effect had 2 s left and the wait before used up 1, so 1 remains.
        Assert.Equal(1, arena.TimeUntil(() => !unplayed.IsAlive()), 0.1f);
    }

    [Fact]
    public void SurfacesPulseScrollGlowAndBlinkByTheClock()
    {
        TrailRenderer surface = Place(new TrailRenderer());
        surface.Node.Add(new EmissionPulse { _color = new Color(0.25f, 0, 0) });
        surface.Node.Add(new humanMissileTail { tail = surface });
        OutlinedObject outline = surface.Node.Add<OutlinedObject>();
        Picture glow = Place(new Picture { Color = Color.White.WithAlpha(0.6f) });
        glow.Node.Add<UiGlow>();
        float glowing = GameTime.Elapsed;

        Game.Wait(1);

        Assert.Equal(0.5f, surface.Material.GetColor(Material.EmissionColor)!.Value.R, 0.02f);
        // The scroll follows the game clock itself and not the time since the tail was added.
        Assert.Equal(GameTime.Elapsed / 2, surface.Material.TextureOffset.X, 0.02f);
        // The glow gains 0.2 a second and leaves the picture's own alpha at 0.6.
        Assert.Equal(0.2f, glow.GlowScale, 0.02f);
        Assert.Equal(0.6f, glow.Color.A);
        outline.InitValues(isfx: true, isflash: true);
        Game.Until(() => outline.currentMode, 0.1f);
        Assert.Equal(0.5f, arena.TimeUntil(() => !outline.currentMode), 0.06f);

        // The glow tops out a little short of full after about 4.9 s, then fades at the same pace.
        arena.TimeUntil(() => glow.GlowScale > 0.98f);
        Assert.Equal(4.9f, GameTime.Elapsed - glowing, 0.1f);
        Game.Wait(1);
        // One second past the peak of about 0.985 it has lost 0.2 again.
        Assert.Equal(0.985f - 0.2f, glow.GlowScale, 0.03f);
    }

    /// <summary>
    /// The component's fields are set by the caller before it joins the node, so it starts with its
    /// final settings. Height is always 0.
    /// </summary>
    private static T Place<T>(T part, float x = 0, float z = 0)
        where T : Component => Scene.Spawn(new Node(typeof(T).Name).At(x, 0, z)).Add(part);

    /// <summary>
    /// Puts a counter in place of the spell's effect, so the test sees how often the area acts and
    /// no enemy is hurt by it.
    /// </summary>
    private sealed class CountedStays : Spell_Persistence
    {
        public int Acts { get; private set; }

        protected override void CoolEffect() => Acts++;
    }
}
