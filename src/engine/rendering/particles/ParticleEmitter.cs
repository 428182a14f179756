namespace Vornikade.Engine;

/// <summary>
/// Gives birth to the particles of one recipe and moves them. Playing, pausing and stopping also reach every emitter on
/// and below its node unless told otherwise. Hiding the node clears it; disabling the component only holds it still.
/// </summary>
public sealed class ParticleEmitter : Component, ITinted
{
    /// <summary>Among see-through things, a higher order is drawn later, however near or far.</summary>
    public int SortingOrder { get; set; }

    private const float RestHeight = 0.1f;

    private Particle[] particles = [];
    private int count;
    private int born;
    private bool emitting;
    private bool burstDue;
    private bool wasHidden = true;
    private float clock;
    private float owed;
    private Vector3 lastPosition;

    public required ParticleRecipe Recipe { get; init; }

    /// <summary>Plays by itself whenever its node comes on.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Color { get; set; } = Color.White;

    public float Speed { get; set; } = 1;
    public bool IsPaused { get; private set; }

    /// <summary>From the moment of Play until the last particle has died, unless paused.</summary>
    public bool IsPlaying => !IsStopped && !IsPaused;

    public bool IsStopped => !emitting && count == 0;

    /// <summary>How much the nodes above enlarge the recipe. A canvas's own scale doesn't count.</summary>
    public float Scale => Node.Scale.X * (Node.GetInParents<Canvas>() is null ? 1 : Canvas.UnitsPerWorldUnit);

    /// <summary>The live particles, oldest first, to read or to write.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Resumes from a pause, or starts emitting unless it already is.</summary>
    public void Play(bool withChildren = true) => Tell(withChildren, static emitter =>
    {
        if (!emitter.emitting && !emitter.IsPaused)
        {
            emitter.Begin();
        }

        emitter.IsPaused = false;
    });

    public void Pause(bool withChildren = true) => Tell(withChildren, static emitter => emitter.IsPaused = !emitter.IsStopped);

    /// <summary>Stops emitting; the live particles finish their lives.</summary>
    public void Stop(bool withChildren = true) =>
        Tell(withChildren, static emitter => emitter.emitting = emitter.IsPaused = false);

    /// <summary>Stops emitting and removes the live particles.</summary>
    public void Clear(bool withChildren = true) => Tell(withChildren, static emitter =>
    {
        emitter.emitting = emitter.IsPaused = false;
        emitter.count = 0;
    });

    protected override void OnEnable()
    {
        if (wasHidden && AutoPlay)
        {
            Play(withChildren: false);
        }

        wasHidden = false;
    }

    protected override void OnDisable()
    {
        wasHidden = !Node.IsActive;
        if (wasHidden)
        {
            Clear(withChildren: false);
        }
    }

    // Births wait for the end of the frame, because whoever switches an effect on places it only afterwards.
    protected override void OnLateFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        float seconds = GameTime.Delta * Speed;
        Advance(seconds);
        if (emitting)
        {
            Emit(seconds);
        }
    }

    private static void TellTree(Node node, Action<ParticleEmitter> order)
    {
        foreach (Component component in node.Components)
        {
            if (component is ParticleEmitter emitter)
            {
                order(emitter);
            }
        }

        foreach (Node child in node.Children)
        {
            if (child.ActiveSelf)
            {
                TellTree(child, order);
            }
        }
    }

    private void Tell(bool withChildren, Action<ParticleEmitter> order)
    {
        if (withChildren)
        {
            TellTree(Node, order);
        }
        else
        {
            order(this);
        }
    }

    private void Begin()
    {
        emitting = burstDue = true;
        clock = -Recipe.Delay;
        owed = 0;
    }

    private void Advance(float seconds)
    {
        float kept = MathF.Exp(-Recipe.Drag * seconds);
        int alive = 0;
        foreach (ref Particle particle in Particles)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
            {
                continue;
            }

            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Recipe.Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (Recipe.Bounce is { } bounce && particle.Position.Y < RestHeight)
            {
                particle.Position.Y = RestHeight;
                particle.Velocity *= new Vector3(bounce, -bounce, bounce);
                particle.Spin *= bounce;
            }

            particles[alive++] = particle;
        }

        count = alive;
    }

    private void Emit(float seconds)
    {
        float before = clock;
        clock += seconds;
        if (clock < 0)
        {
            return;
        }

        Vector3 position = Node.Position;
        if (burstDue)
        {
            burstDue = false;
            lastPosition = position;
            Spawn(Recipe.Burst, Vector3.Zero);
        }

        owed += Recipe.Rate * ((Recipe.Loop ? clock : MathF.Min(clock, Recipe.Duration)) - MathF.Max(before, 0));
        Spawn((int)owed, lastPosition - position);
        owed -= (int)owed;
        lastPosition = position;
        if (clock >= Recipe.Duration)
        {
            clock = 0;
            emitting = Recipe.Loop;
            burstDue = Recipe.Burst > 0;
        }
    }

    // The newborn are strung out along the way back to the emitter's last place, so a fast shot leaves no gaps.
    private void Spawn(int number, Vector3 wayBack)
    {
        if (number == 0)
        {
            return;
        }

        if (count + number > particles.Length)
        {
            Array.Resize(ref particles, Math.Max(Recipe.Capacity, Math.Max(count + number, particles.Length * 2)));
        }

        ParticleDice dice = World.Current.Shared<ParticleDice>();
        (Vector3 origin, Quaternion turn, float scale) = Recipe.FollowsEmitter
            ? (Vector3.Zero, Quaternion.Identity, 1)
            : (Node.Position, Node.Rotation, Scale);
        for (int i = number - 1; i >= 0; i--)
        {
            (Vector3 place, Vector3 direction) = dice.Birth(Recipe, born);
            Vector3 velocity = turn.Rotate(direction * dice.Roll(Recipe.Speed)) + Vector3.UnitY * dice.Roll(Recipe.Rise);
            particles[count++] = new Particle
            {
                Id = born++,
                Position = origin + turn.Rotate(place) * scale + (Recipe.FollowsEmitter ? Vector3.Zero : wayBack * i / number),
                Velocity = velocity * scale,
                Size = dice.Roll(Recipe.Size) * scale,
                Color = dice.Pick(Recipe.Colors),
                Angle = dice.Roll(Recipe.Angle),
                Spin = dice.Roll(Recipe.Spin),
                Life = dice.Roll(Recipe.Life),
            };
        }
    }
}
