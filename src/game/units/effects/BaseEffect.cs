namespace Vornikade.Game.Units;

/// <summary>An unpooled effect that stops itself after a set life, or else once its particles have run out.</summary>
public abstract class BaseEffect : Component
{
    /// <summary>Seconds that an emitter may outstay its duration.</summary>
    private const float Grace = 3;

    protected List<ParticleEmitter> particles = [];

    /// <summary>In <see cref="GameTime.Elapsed"/>'s seconds.</summary>
    protected float startTime;

    public virtual void play() => startTime = GameTime.Elapsed;

    public abstract void stop();

    protected sealed override void OnCreate() => preInit();

    protected sealed override void OnFrame() => update();

    protected abstract void update();

    protected virtual void preInit()
    {
        startTime = GameTime.Elapsed;
        particles = Node.GetAllInChildren<ParticleEmitter>();
    }

    /// <summary>With a life of 0 or less, true once every emitter has stopped.</summary>
    protected bool HasRunOut(float lifeSeconds)
    {
        float elapsed = GameTime.Elapsed - startTime;
        if (lifeSeconds > 0)
        {
            return elapsed >= lifeSeconds;
        }

        foreach (ParticleEmitter emitter in particles)
        {
            if (!emitter.Recipe.Loop && emitter.Recipe.Duration + Grace < elapsed)
            {
                emitter.Stop(withChildren: false);
            }
        }

        return particles.TrueForAll(static emitter => emitter.IsStopped);
    }
}
