namespace Vornikade.Engine;

/// <summary>
/// Plays clips on its node's tree. A clip started by name or by a trigger comes first; else the first <see cref="While"/>
/// rule whose flag is set; else the resting clip. A rule's clip that doesn't loop plays once and holds its last pose.
/// </summary>
public sealed class Animator(Clip? resting = null) : Component
{
    private readonly List<State> states = [];
    private readonly State? restingState = resting is null ? null : new State(resting);
    private readonly List<string> flags = [];
    private Dictionary<string, float>? floats;
    private Rig? rig;
    private State? current;
    private State? forced;
    private bool left;
    private bool atStart;
    private float blended;

    /// <summary>Scales time for every clip: 0 holds the pose, and below 0 clips run backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds over which one clip's pose melts into the next.</summary>
    public float BlendTime { get; init; } = 0.1f;

    /// <summary>What the last frame played: flags and triggers take effect when the frame animates.</summary>
    public Clip? CurrentClip => current?.Clip;

    public float CurrentLength => current?.Clip.Length ?? 0;

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    /// <summary>True from <see cref="Play"/> until the clip's end.</summary>
    public bool IsPlaying =>
        left ? Wanted() is not null : current is not null && (current.Clip.Loops || Time < current.Clip.Length);

    public IEnumerable<Clip> Clips => states.Append(restingState).OfType<State>().Select(state => state.Clip);

    /// <summary>Plays a clip while a flag is set, at the speed of a float parameter if one is named. Earlier rules win.</summary>
    public Animator While(string flag, Clip clip, string? speedParameter = null) =>
        With(new State(clip) { Flag = flag, SpeedParameter = speedParameter });

    /// <summary>Plays a clip when a trigger is pulled. It gives way at its end, unless it holds its last pose.</summary>
    public Animator On(string trigger, Clip clip, bool hold = false) => With(new State(clip) { Trigger = trigger, Holds = hold });

    /// <summary>Adds a clip for <see cref="Play"/>.</summary>
    public Animator Knowing(Clip clip, bool hold = false) => With(new State(clip) { Holds = hold });

    public bool Flag(string name) => flags.Contains(name);

    /// <summary>Clearing the current state's flag leaves it at once, so setting it again restarts the clip.</summary>
    public void SetFlag(string name, bool value)
    {
        if (!value)
        {
            left |= flags.Remove(name) && current?.Flag == name;
        }
        else if (!Flag(name))
        {
            flags.Add(name);
        }
    }

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    public void Trigger(string name)
    {
        foreach (State state in states)
        {
            if (state.Trigger == name)
            {
                Force(state);
                return;
            }
        }
    }

    /// <summary>Starts the clip of that name from its beginning; false when there is none.</summary>
    public bool Play(string clipName)
    {
        State? found = restingState?.Clip.Name == clipName ? restingState : null;
        for (int i = 0; found is null && i < states.Count; i++)
        {
            found = states[i].Clip.Name == clipName ? states[i] : null;
        }

        if (found is not null)
        {
            Force(found);
        }

        return found is not null;
    }

    /// <summary>From now on the clip of that name ends after one round, even if it loops; false when there is none.</summary>
    public bool PlayOnce(string clipName)
    {
        State? found = restingState?.Clip.Name == clipName ? restingState : states.Find(state => state.Clip.Name == clipName);
        found?.Once = true;
        return found is not null;
    }

    /// <summary>Drops a clip that was started by name or trigger.</summary>
    public void Stop() => Force(null);

    protected override void OnEnable() => left |= current is null;

    // Merely disabling pauses; a hidden object starts over when it is shown again.
    protected override void OnDisable()
    {
        if (!Node.IsActive)
        {
            Stop();
            current = null;
        }
    }

    protected override void OnDestroy() => rig?.Retire();

    protected override void OnAnimate()
    {
        if (Speed == 0 && current is not null)
        {
            return;
        }

        State? wanted = Wanted();
        if (left || wanted != current)
        {
            Enter(wanted);
        }

        if (current is { } state)
        {
            Advance(state, GameTime.Delta * SpeedOf(state));
        }
    }

    private Animator With(State state)
    {
        states.Add(state);
        return this;
    }

    private void Force(State? state)
    {
        forced = state == restingState ? null : state;
        left = true;
    }

    private State? Wanted()
    {
        State? wanted = forced;
        for (int i = 0; wanted is null && i < states.Count; i++)
        {
            wanted = states[i].Flag is { } flag && Flag(flag) ? states[i] : null;
        }

        return wanted ?? restingState;
    }

    private float SpeedOf(State state) =>
        Speed * (state.SpeedParameter is { } name ? floats?.GetValueOrDefault(name, 1) ?? 1 : 1);

    private void Enter(State? state)
    {
        blended = current is null ? BlendTime : 0;
        current = state;
        left = false;
        atStart = true;
        if (state is not null)
        {
            Time = SpeedOf(state) < 0 ? state.Clip.Length : 0;
            (rig ??= Rig.For(Node)).Play(state.Clip);
        }
    }

    private void Advance(State state, float step)
    {
        Clip clip = state.Clip;
        float from = Time;
        float to = from + step;
        bool wraps = clip.Loops && !state.Once && clip.Length > 0;
        bool ended = !wraps && step > 0 && to >= clip.Length - Scheduler.Slack;
        Time = wraps ? to - MathF.Floor(to / clip.Length) * clip.Length : ended ? clip.Length : Math.Clamp(to, 0, clip.Length);
        blended += GameTime.Delta;
        rig!.Pose(Time, BlendTime > 0 ? blended / BlendTime : 1);

        if (ended && forced == state && !state.Holds)
        {
            forced = null;
        }

        // Each time round a loop is a stretch of its own, so that no frame is too long for an event.
        for (; wraps && (to >= clip.Length || to < 0); to -= MathF.CopySign(clip.Length, step))
        {
            Raise(clip, from, step > 0 ? clip.Length : 0);
            (from, atStart) = (step > 0 ? 0 : clip.Length, true);
        }

        Raise(clip, from, Time);
    }

    /// <summary>Raises the events after <paramref name="from"/> up to <paramref name="to"/>, in either direction.</summary>
    private void Raise(Clip clip, float from, float to)
    {
        bool includeFrom = atStart;
        atStart = false;
        for (int i = 0; i < clip.Events.Length && !left; i++)
        {
            ClipEvent clipEvent = clip.Events[to >= from ? i : ^(i + 1)];
            if (clipEvent.Time == from
                ? includeFrom : clipEvent.Time >= MathF.Min(from, to) && clipEvent.Time <= MathF.Max(from, to))
            {
                Tell(clipEvent);
            }
        }
    }

    private void Tell(ClipEvent clipEvent)
    {
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (clipEvent.Receiver.IsInstanceOfType(Node.Components[i]))
            {
                clipEvent.Call(Node.Components[i]);
            }
        }
    }

    private sealed class State(Clip clip)
    {
        public Clip Clip { get; } = clip;
        public string? Flag { get; init; }
        public string? Trigger { get; init; }
        public string? SpeedParameter { get; init; }
        public bool Holds { get; init; }

        /// <summary>Plays a looping clip only once.</summary>
        public bool Once { get; set; }
    }
}
