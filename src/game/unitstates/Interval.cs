namespace Vornikade.Game.UnitStates;

/// <summary>
/// Gathers frame time towards a repeating event. Time past the period is dropped, so it fires once a frame at most.
/// </summary>
public struct Interval(float headStart)
{
    private float time = headStart;

    public void Restart() => time = 0;

    /// <summary>Adds the frame; true from the end of the period until the next restart.</summary>
    public bool IsDue(float period)
    {
        time += GameTime.Delta;
        return time >= period;
    }

    /// <summary>Adds the frame; true, and restarted, at the end of the period.</summary>
    public bool Tick(float period)
    {
        bool due = IsDue(period);
        if (due)
        {
            Restart();
        }

        return due;
    }
}
