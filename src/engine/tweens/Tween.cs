namespace Vornikade.Engine;

public enum TweenLoop
{
    Once,
    Repeat,
    PingPong,
}

/// <summary>
/// Drives something from one state to another over time. It plays while it is enabled, so disabling pauses it, and it
/// disables itself at its end. Templates carry reusable ones; <see cref="Tweens"/> starts ones that clear themselves away.
/// </summary>
public abstract class Tween : Component
{
    private float waited;
    private double progress;

    public float Duration { get; set; } = 1;

    /// <summary>Seconds before it begins to move, counted again after a rewind.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; }
    public TweenLoop Loop { get; set; }
    public bool IsReversed { get; private set; }

    /// <summary>0 at the start and 1 at the end, before easing.</summary>
    public float Progress => (float)progress;

    /// <summary>Called after the last step of a tween that doesn't loop, in either direction.</summary>
    public Action? Ended { get; set; }

    internal bool IsOneShot { get; init; }

    /// <summary>Plays on from where it stands.</summary>
    public void PlayForward() => Play(reversed: false);

    public void PlayReverse() => Play(reversed: true);

    /// <summary>Plays forward from the start.</summary>
    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Shows the start state, without playing or stopping.</summary>
    public void Rewind()
    {
        waited = 0;
        Sample(0);
    }

    /// <summary>Jumps to a share of the way and shows it.</summary>
    public void Sample(float at)
    {
        progress = Maths.Clamp01(at);
        Apply(Ease.Apply(Progress));
    }

    /// <summary>Stops where it stands, without <see cref="Ended"/>.</summary>
    public void Stop()
    {
        Enabled = false;
        if (IsOneShot)
        {
            Remove();
        }
    }

    /// <summary>Shows the state at an eased share of the way. At exactly 1 that must be exactly the target.</summary>
    protected abstract void Apply(float share);

    protected override void OnAnimate()
    {
        float delta = GameTime.Delta;
        if (waited < Delay)
        {
            waited += delta;
            return;
        }

        progress += (Duration > 0 ? (double)delta / Duration : 1) * (IsReversed ? -1 : 1);
        double beyond = IsReversed ? -progress : progress - 1;
        bool arrived = beyond * Duration > -Scheduler.Slack;
        if (arrived)
        {
            TurnAtTheEnd(Math.Clamp(beyond, 0, 1));
        }

        Apply(Ease.Apply(Progress));

        // The update may have stopped or rewound this very tween.
        if (arrived && Loop == TweenLoop.Once && Enabled && progress == (IsReversed ? 0 : 1))
        {
            Stop();
            Ended?.Invoke();
        }
    }

    private void TurnAtTheEnd(double beyond)
    {
        IsReversed ^= Loop == TweenLoop.PingPong;
        double travelled = Loop == TweenLoop.Once ? 1 : beyond;
        progress = IsReversed ? 1 - travelled : travelled;
    }

    private void Play(bool reversed)
    {
        IsReversed = reversed;
        Enabled = true;
    }
}

/// <summary>A tween between two values.</summary>
public abstract class Tween<T> : Tween where T : struct
{
    public T From { get; set; }
    public T To { get; set; }

    protected sealed override void Apply(float share) => Show(share == 1 ? To : share == 0 ? From : Between(share));

    protected abstract T Between(float share);

    protected abstract void Show(T value);
}
