/*
 * Runs emitters and a trail for a counted number of frames, then checks what is alive and where.
 * The private helper spawns a node with the given recipe, and Run moves the world on. The frame
 * counts fit a step of 1/40 second, so another step length would upset the limits used here.
 */
namespace Vornikade.Tests;

public sealed class ParticleTests : BareWorld
{
    private static readonly ParticleRecipe Burst = new() { Burst = 5, Life = 0.5f, Speed = (1, 2) };

    [Fact]
    public void AnEmitterPlaysFromTheMomentItComesOnUntilItsLastParticleDies()
    {
        ParticleEmitter emitter = Emitter(Burst with { Delay = 0.25f });
        Assert.True(emitter.IsPlaying);

        // 25 frames are 0.625 s: past the 0.25 s delay but short of 0.75 s, when the burst dies.
        // Ten more make 0.875 s.
        Run(25);
        Assert.Equal(5, emitter.Particles.Length);
        Run(10);
        Assert.True(emitter.IsStopped);
    }

    [Fact]
    public void AReusedEffectBurstsWhereItIsPutAfterComingOn()
    {
        ParticleEmitter emitter = Emitter(Burst);
        Run(2);
        emitter.Node.SetActive(false);
        emitter.Node.SetActive(true);
        emitter.Node.Position = new Vector3(9, 0, 9);
        emitter.Play();
        // The burst has to wait for this frame: released on coming on, it would sit at the old
        // place. Exactly five also means that the first burst is gone and Play adds no second one.
        Run(1);

        Assert.Equal(
            Enumerable.Repeat(new Vector3(9, 0, 9), 5), emitter.Particles.ToArray().Select(particle => particle.Position));
    }

    [Fact]
    public void PausingOrDisablingHoldsParticlesAndResumingAddsNone()
    {
        ParticleEmitter emitter = Emitter(Burst);
        Run(8);
        Particle before = emitter.Particles[0];

        // The particles are 0.2 s into a life of 0.5 s. The 80 frames that follow would kill them
        // if time still ran for them.
        emitter.Pause();
        Run(40);
        emitter.Play();
        emitter.Enabled = false;
        Run(40);
        emitter.Enabled = true;
        Assert.Equal(before, emitter.Particles[0]);

        Run(1);
        Assert.Equal(5, emitter.Particles.Length);
    }

    [Fact]
    public void AStreamKeepsItsRateAndDrainsOnceStopped()
    {
        ParticleEmitter emitter = Emitter(new() { Rate = 30, Loop = true, Life = 1 });
        // 200 frames are 5 s, well past the first deaths, so births and deaths balance at 30 a
        // second times 1 s of life. After Stop, 41 frames outlast the youngest particle.
        Run(200);
        Assert.InRange(emitter.Particles.Length, 29, 31);

        emitter.Stop();
        Assert.True(emitter.IsPlaying);
        Run(41);
        Assert.True(emitter.IsStopped);
    }

    [Fact]
    public void ParticlesLeaveTheGamesDiceAlone()
    {
        Emitter(Burst);
        Run(5);

        // The first number of a generator seeded with 1 still comes out of Dice, so the burst has
        // drawn none from it.
        Assert.Equal(new Random(1).Next(0, 1_000_000), Dice.Int(0, 1_000_000));
    }

    [Fact]
    public void ATrailReachesBackItsTimeAndStartsAfreshWhenReused()
    {
        TrailRenderer trail = Scene.Spawn(new Node("Shot")).Add(new TrailRenderer { Time = 0.11f });
        for (int i = 0; i < 20; i++)
        {
            trail.Node.Position += Vector3.UnitX;
            Run(1);
        }

        // Point 0 is the newest. A point four frames old (0.1 s) is within 0.11 s and one of five
        // frames (0.125 s) is not, so the tail stands at 20 - 4 = 16.
        Assert.Equal((20, 16), (trail.WorldPoint(0).X, trail.WorldPoint(trail.PointCount - 1).X));

        trail.Node.SetActive(false);
        trail.Node.SetActive(true);
        Assert.Equal(0, trail.PointCount);
    }

    private static ParticleEmitter Emitter(ParticleRecipe recipe) =>
        Scene.Spawn(new Node("Effect")).Add(new ParticleEmitter { Recipe = recipe });
}
