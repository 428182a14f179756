namespace Vornikade.Game.Units;

/// <summary>A one-off effect that fades out when its time is up, and then destroys its object.</summary>
public sealed class ParticlesEffect : BaseEffect
{
    private const float FadePerSecond = 0.5f;

    /// <summary>The life in seconds, when above 0.</summary>
    public float time = -1;

    public bool fade = true;

    private readonly List<Color> colorList = [];
    private bool fadeOut;

    public override void stop()
    {
        if (!fade)
        {
            Node.Destroy();
            return;
        }

        colorList.AddRange(particles.Select(emitter => emitter.Color));
        fadeOut = true;
    }

    public void reset()
    {
        foreach ((ParticleEmitter emitter, Color color) in particles.Zip(colorList))
        {
            emitter.Color = color;
        }

        colorList.Clear();
        fadeOut = false;
    }

    // Unless it is played, its life counts from the scene's start: one made later than that runs out at once.
    protected override void preInit()
    {
        base.preInit();
        startTime = GameTime.Elapsed - Scene.Age;
    }

    protected override void update()
    {
        if (fadeOut)
        {
            Fade();
        }
        else if ((time > 0 || particles.Count > 0) && HasRunOut(time))
        {
            stop();
        }
    }

    private void Fade()
    {
        particles.ForEach(static emitter =>
            emitter.Color = emitter.Color.WithAlpha(emitter.Color.A - FadePerSecond * GameTime.Delta));
        if (particles.TrueForAll(static emitter => emitter.Color.A <= 0))
        {
            Node.Destroy();
        }
    }
}
