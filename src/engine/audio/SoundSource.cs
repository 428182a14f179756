namespace Vornikade.Engine;

/// <summary>
/// Plays one sound at a time. It keeps its own time, so it knows whether it is playing even with no sound device.
/// </summary>
public sealed class SoundSource : Component
{
    public Sound? Sound { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loops { get; set; }

    /// <summary>Starts whenever the source is switched on.</summary>
    public bool PlaysWhenShown { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the sound was started.</summary>
    public float Time { get; private set; }

    /// <summary>Goes up at each start, so that the output can tell a restart from a sound that plays on.</summary>
    public int Starts { get; private set; }

    /// <summary>The sources that are playing in a world, for the audio output.</summary>
    public static ListView<SoundSource> PlayingIn(World world) => new(world.Shared<List<SoundSource>>());

    /// <summary>Starts from the beginning. A source that is switched off stays silent.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Sound is not null)
        {
            IsPlaying = true;
            Time = 0;
            Starts++;
            World.Current.Shared<List<SoundSource>>().Add(this);
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            World.Current.Shared<List<SoundSource>>().Remove(this);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (IsPlaying && (Time += GameTime.Delta) >= (Sound?.Length ?? 0) && !Loops)
        {
            Stop();
        }
    }
}
