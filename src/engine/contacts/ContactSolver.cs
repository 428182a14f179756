namespace Vornikade.Engine;

/// <summary>Each physics step, finds the volumes that touch, pushes crowded bodies apart and reports new contacts.</summary>
internal sealed class ContactSolver
{
    /// <summary>A longer move in one step is a jump to a new place, and touches nothing on the way.</summary>
    private const float LongestSweep = 4;
    private const float SweepStride = 0.25f;

    /// <summary>The share of an overlap that one step undoes; well below 1, so crowds settle and don't shake.</summary>
    private const float Softness = 0.2f;
    private const float LongestShove = 0.12f;

    /// <summary>Shoves lean sideways, so that two who meet head-on slip past each other.</summary>
    private static readonly Quaternion Slip = Maths.Yaw(15);

    private readonly List<(Volume A, Volume B)> entered = [];
    private HashSet<long> touching = [];
    private HashSet<long> wereTouching = [];
    private int lastSerial;

    /// <summary>Sorted along z. It may still hold volumes that were switched off since the last step.</summary>
    public List<Volume> Volumes { get; } = [];

    public void Add(Volume volume)
    {
        // A new serial makes every pair new, so a volume switched on while overlapping enters afresh.
        volume.Serial = ++lastSerial;
        volume.IsFresh = true;
        if (!volume.IsListed)
        {
            volume.IsListed = true;
            Volumes.Add(volume);
        }
    }

    public void Step()
    {
        Volumes.RemoveAll(static volume => !(volume.IsListed = volume.IsRunning));
        for (int i = 0; i < Volumes.Count; i++)
        {
            Track(Volumes[i]);
            SortBack(i);
        }

        FindPairs();
        ApplyShoves();
        foreach ((Volume a, Volume b) in entered)
        {
            // An earlier contact of this step may have spent a shot or felled its target.
            if (a.IsRunning && b.IsRunning)
            {
                Tell(a, b);
                Tell(b, a);
            }
        }
    }

    private static void Track(Volume volume)
    {
        Shape shape = volume.Place();
        Vector3 travel = shape.Center - volume.Placed.Center;
        if (volume.IsFresh)
        {
            volume.Body = volume.Node.Get<Body>();
        }

        volume.Travel = volume.IsFresh || travel.LengthSquared() > LongestSweep * LongestSweep ? Vector3.Zero : travel;
        volume.IsFresh = false;
        volume.Placed = shape;
        volume.SweptMin = Vector3.Min(shape.Bounds.Min, shape.Bounds.Min - volume.Travel);
        volume.SweptMax = Vector3.Max(shape.Bounds.Max, shape.Bounds.Max - volume.Travel);
    }

    // An insertion sort: the order barely changes from step to step.
    private void SortBack(int index)
    {
        for (; index > 0 && Volumes[index - 1].SweptMin.Z > Volumes[index].SweptMin.Z; index--)
        {
            (Volumes[index - 1], Volumes[index]) = (Volumes[index], Volumes[index - 1]);
        }
    }

    private void FindPairs()
    {
        (touching, wereTouching) = (wereTouching, touching);
        touching.Clear();
        entered.Clear();
        for (int i = 0; i < Volumes.Count; i++)
        {
            Volume a = Volumes[i];
            for (int j = i + 1; j < Volumes.Count && Volumes[j].SweptMin.Z <= a.SweptMax.Z; j++)
            {
                Volume b = Volumes[j];
                if (Vector3.LessThanOrEqualAll(a.SweptMin, b.SweptMax) && Vector3.LessThanOrEqualAll(b.SweptMin, a.SweptMax))
                {
                    Meet(a, b);
                }
            }
        }
    }

    private void Meet(Volume a, Volume b)
    {
        long pair = ((long)Math.Min(a.Serial, b.Serial) << 32) | (uint)Math.Max(a.Serial, b.Serial);
        bool isNew = !wereTouching.Contains(pair);
        if (a.Node == b.Node || !(a.Placed.Overlaps(b.Placed) || (isNew && MetOnTheWay(a, b))))
        {
            return;
        }

        touching.Add(pair);
        if (isNew)
        {
            entered.Add((a, b));
        }

        if (a is { IsTrigger: false, Body.Yields: true } && b is { IsTrigger: false, Body.Yields: true })
        {
            PushApart(a, b);
        }
    }

    private static bool MetOnTheWay(Volume a, Volume b)
    {
        Vector3 travel = a.Travel - b.Travel;
        int strides = (int)MathF.Ceiling(travel.Length() / SweepStride);
        for (int i = 1; i < strides; i++)
        {
            if (a.Placed.Moved(-travel * i / strides).Overlaps(b.Placed))
            {
                return true;
            }
        }

        return false;
    }

    private static void PushApart(Volume a, Volume b)
    {
        const float GoldenAngle = 137.5f;
        Vector3 apart = (b.Placed.Center - a.Placed.Center).Flat();
        float overlap = a.Placed.GroundRadius + b.Placed.GroundRadius - apart.Length();
        if (overlap <= 0)
        {
            return;
        }

        Vector3 direction = apart.IsAt(Vector3.Zero)
            ? Maths.Yaw((a.Serial + 2 * b.Serial) % 360 * GoldenAngle).Rotate(Vector3.UnitZ)
            : Slip.Rotate(apart.Normalized());
        Vector3 shove = direction * overlap * Softness / (a.Body!.Mass + b.Body!.Mass);
        a.Body.Shove -= shove * b.Body.Mass;
        b.Body.Shove += shove * a.Body.Mass;
    }

    private void ApplyShoves()
    {
        foreach (Volume volume in Volumes)
        {
            if (volume.Body is { } body && body.Shove != Vector3.Zero)
            {
                volume.Node.Position += Maths.MoveTowards(Vector3.Zero, body.Shove, LongestShove);
                body.Shove = Vector3.Zero;
            }
        }
    }

    private static void Tell(Volume volume, Volume other)
    {
        ListView<Component> listeners = volume.Node.Components;
        for (int i = 0; i < listeners.Count; i++)
        {
            try
            {
                if (volume.IsTrigger || other.IsTrigger)
                {
                    listeners[i].OnTriggerContact(other);
                }
                else
                {
                    listeners[i].OnSolidContact(other);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
