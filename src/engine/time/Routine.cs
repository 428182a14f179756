/*
 * Steps through an iterator, one step per Resume, once the wait it last yielded is over. Scheduler
 * makes the first call at the start and the later ones from its Run. An exception from a step or a
 * condition is logged and ends the routine.
 */
namespace Vornikade.Engine;

/// <summary>A procedure of a component that waits between its steps.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private double resumeAt;
    private int lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    /// <summary>Finished or stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void Resume(double now, int frame, bool first = false)
    {
        // An inactive node ends the routine for good; it does not pause it.
        IsDone |= Owner.IsDestroyed || !Owner.Node.IsActive;
        try
        {
            if (IsDone || !(first || IsDue(now, frame)))
            {
                return;
            }

            if (!steps.MoveNext())
            {
                Stop();
            }

            resumeAt = now + steps.Current.Duration;
            lastFrame = frame;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The condition comes last, so it is not asked before frame and time allow.
    /// </summary>
    private bool IsDue(double now, int frame) =>
        frame > lastFrame && now + Scheduler.Slack >= resumeAt && (steps.Current.Condition?.Invoke() ?? true);
}
