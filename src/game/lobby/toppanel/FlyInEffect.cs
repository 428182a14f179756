/*
 * Drives a burst of particles through two phases of one clock. Launch places the node, revives the
 * particles and zeroes the clock; OnFrame spreads them for the first half second, then flies them
 * to the target until the clock passes three seconds and the node goes off. MeasureDistance runs
 * during the spread and gives Fly the length by which it shrinks them. The counter nn outlives a
 * launch unless a subclass resets it.
 */
namespace Vornikade.Game.Lobby;

/// <summary>A burst of coins or gems that then fly, one after another, to their icon in the top panel.</summary>
public abstract class FlyInEffect : Component
{
    private const float MeasureDelay = 0.1f;
    private const float BurstSeconds = 0.5f;
    private const float LifeSeconds = 3;
    private const float BurstReach = 1.3f;
    private const float BurstRate = 9;
    private const float GoldenAngle = 2.4f;
    private const float FullSize = 0.5f;
    private const float LeastSize = 0.25f;

    /// <summary>World units a second.</summary>
    public float mfspeed = 10;

    /// <summary>The particles, each one world unit wide at scale 1.</summary>
    public required Node[] ps;

    /// <summary>Half of this many particles fly already.</summary>
    protected int nn;

    private Vector3 endPosition;
    private float curTime;
    private float fLength = 1;

    protected void Launch(Vector3 startPos, Vector3 endPos)
    {
        Node.SetActive(true);
        Node.Position = startPos;
        endPosition = endPos;
        curTime = 0;
        foreach (Node particle in ps)
        {
            // Undoes the last flight, which left particles shrunk and hidden at the target.
            particle.At(0, 0).Scaled(FullSize).SetActive(true);
        }

        After(MeasureDelay, MeasureDistance);
    }

    protected virtual void MeasureDistance() => fLength = Vector3.Distance(ps[^1].Position, endPosition);

    protected override void OnCreate() => UiWindowMgr.Instance.AddUiObject(Node, GetType().Name);

    protected override void OnFrame()
    {
        curTime += GameTime.Delta;
        if (curTime > LifeSeconds)
        {
            Node.SetActive(false);
        }
        else if (curTime >= BurstSeconds)
        {
            Fly();
        }
        else
        {
            Scatter();
        }
    }

    // A sunflower's spiral spreads them evenly without touching the game's dice.
    private void Scatter()
    {
        float opened = BurstReach * (1 - MathF.Exp(-BurstRate * curTime));
        for (int i = 0; i < ps.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
            // With 4 particles the first sits at half the opened radius, the root of 1/4, and the
            // last at the full one.
            ps[i].Position = Node.Position + new Vector3(cos, sin, 0) * opened * MathF.Sqrt((i + 1f) / ps.Length);
        }
    }

    private void Fly()
    {
        // One more particle leaves every second frame: nn of 0 and 1 release one, 2 and 3 release
        // two. Once all are out nn stands still.
        int released = Math.Min(nn / 2 + 1, ps.Length);
        nn += released < ps.Length ? 1 : 0;
        foreach (Node particle in ps.AsSpan(0, released))
        {
            particle.Position = Maths.MoveTowards(particle.Position, endPosition, mfspeed * GameTime.Delta);
            float remaining = Vector3.Distance(particle.Position, endPosition);
            // At the least size a particle stays there until Launch scales it up again.
            bool isSmallest = particle.LocalScale.X <= LeastSize;
            particle.Scaled(isSmallest ? LeastSize : Maths.InverseLerp(0, fLength, remaining) * FullSize);
            particle.SetActive(!particle.Position.IsAt(endPosition));
        }
    }
}
