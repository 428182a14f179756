namespace Vornikade.Engine;

/// <summary>
/// A behaviour on a <see cref="Engine.Node"/>. The engine calls its hooks; an exception in one is logged and play goes on.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool running;

    /// <summary>The object that carries this component; set as soon as it is added.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no start or per-frame calls. Its delayed calls, routines and contacts go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning => running;

    internal bool IsDestroyed { get; private set; }
    internal bool Started { get; set; }
    internal bool HasRoutines { get; set; }

    /// <summary>One bit for each per-frame list of the scene graph that holds this component.</summary>
    internal int Listed { get; set; }

    private Scheduler Scheduler => (Node.World ?? World.Current).Scheduler;

    /// <summary>Calls once after a delay. Calls stack, fire even while hidden or disabled, and die with the component.</summary>
    public void After(float seconds, Action call) => Scheduler.Add(Node, this, call, seconds, 0);

    /// <summary>Calls after a first delay and then at every interval, until cancelled.</summary>
    public void Repeat(float firstAfter, float interval, Action call) => Scheduler.Add(Node, this, call, firstAfter, interval);

    /// <summary>Cancels this component's delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Scheduler.Cancel(this, call);

    public bool IsCallPending(Action call) => Scheduler.IsPending(this, call);

    /// <summary>
    /// Runs a routine at once up to its first wait. It stops when the node is hidden, and a hidden node starts none.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scheduler.Start(this, steps);

    public void StopRoutines()
    {
        HasRoutines = false;
        Scheduler.StopRoutines(this);
    }

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Node.World?.Graph.Doom(this);

    /// <summary>Once, when the node is first active in the world, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before the first frame, after the maker has had its say.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's logic and delayed calls: where clips, tweens and particles advance.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Last in the frame, when everything has moved.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>A volume of this node began to overlap another, and at least one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerContact(Volume other) { }

    /// <summary>A solid volume of this node began to touch another solid one.</summary>
    protected internal virtual void OnSolidContact(Volume other) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Brings the hooks in line with the node's activity and the enabled flag.</summary>
    internal void Refresh()
    {
        if (Node?.World is not { } world || IsDestroyed)
        {
            return;
        }

        if (Node.IsActive && !created)
        {
            created = true;
            Call(Hook.Create);
        }

        if (!Node.IsActive && HasRoutines)
        {
            StopRoutines();
        }

        if (running != (enabled && Node.IsActive))
        {
            running = !running;
            if (running)
            {
                world.Graph.Enlist(this);
            }

            Call(running ? Hook.Enable : Hook.Disable);
        }
    }

    internal void Retire()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (running)
        {
            running = false;
            Call(Hook.Disable);
        }

        if (created)
        {
            Call(Hook.Destroy);
        }

        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.AppPause or Hook.AppResume: OnAppPause(hook == Hook.AppPause); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
