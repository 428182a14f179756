/*
 * Holds delayed calls and routines in two lists that Run goes through once per call, delayed calls
 * first. Cancelling or stopping only marks an entry, and Run removes the marked ones after both
 * loops, so indexes stay valid while callbacks change the lists.
 */
using System.Runtime.InteropServices;

namespace Vornikade.Engine;

/// <summary>Keeps a world's delayed calls and routines, and runs them in the order they were made.</summary>
internal sealed class Scheduler
{
    /// <summary>Forgives float noise, so that a second is forty frames and not forty-one.</summary>
    public const double Slack = 1e-4;

    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    public void Add(Node node, Component? owner, Action action, float delay, float interval) =>
        calls.Add(new DelayedCall(node, owner, action, World.Current.Elapsed + delay, interval));

    public void Cancel(Component owner, Action? action)
    {
        foreach (ref DelayedCall call in CollectionsMarshal.AsSpan(calls))
        {
            if (call.Owner == owner && (action is null || call.Action == action))
            {
                // The loop variable is a reference into the list, so this changes the stored call
                // itself. An empty action makes it count as over.
                call.Action = null;
            }
        }
    }

    /// <summary>
    /// A one-time call is no longer pending while its own action runs, because FireIfDue clears it
    /// first.
    /// </summary>
    public bool IsPending(Component owner, Action action)
    {
        foreach (DelayedCall call in calls)
        {
            if (call.Owner == owner && call.Action == action)
            {
                return true;
            }
        }

        return false;
    }

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        owner.HasRoutines = true;
        routines.Add(routine);
        // The first step runs at once, inside Start. The routine is already listed, so
        // StopRoutines can reach it from that step.
        routine.Resume(World.Current.Elapsed, World.Current.FrameCount, first: true);
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    // Both loops stop at the count they began with: what a call schedules waits for the next frame.
    public void Run(double now, int frame)
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            FireIfDue(i, now);
        }

        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(now, frame);
        }

        calls.RemoveAll(static call => call.IsOver);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    private void FireIfDue(int index, double now)
    {
        DelayedCall call = calls[index];
        if (call.Due > now + Slack || call.IsOver)
        {
            return;
        }

        // Stored before the action runs, so that a Cancel from inside the action is not
        // overwritten. A repeating call keeps its rhythm: due at 1.0 with interval 0.5 and run at
        // 1.02, it is next due at 1.5. Run late at 3.0, it is next due at 3.0, so missed turns are
        // not all made up.
        calls[index] = call.Interval > 0
            ? call with { Due = Math.Max(call.Due + call.Interval, now) } : call with { Action = null };
        try
        {
            call.Action!();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private record struct DelayedCall(Node Node, Component? Owner, Action? Action, double Due, float Interval)
    {
        public readonly bool IsOver => Action is null || Node.IsDestroyed || Owner is { IsDestroyed: true };
    }
}
