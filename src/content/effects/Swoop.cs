namespace Vornikade.Content;

/// <summary>Spirals its node down onto its parent's place whenever it appears, and hides its body on arrival.</summary>
internal sealed class Swoop : Component
{
    private const float Height = 13;
    private const float Turns = 0.9f;

    private float time;
    private bool wasHidden = true;

    public required Renderer Body { get; init; }
    public required float Seconds { get; init; }
    public required float Radius { get; init; }

    protected override void OnEnable()
    {
        if (wasHidden)
        {
            time = 0;
            Fly();
        }
    }

    // Being disabled on a node that is still on is only a pause.
    protected override void OnDisable() => wasHidden = !Node.IsActive;

    protected override void OnAnimate()
    {
        time += GameTime.Delta;
        Fly();
    }

    private void Fly()
    {
        float share = Maths.Clamp01(time / Seconds);
        Body.Enabled = share < 1;
        Node.LocalPosition = PlaceAt(share);
        Node.LocalRotation = Maths.LookAlong((PlaceAt(share) - PlaceAt(share - 0.02f)) * new Vector3(1, 0.4f, 1));
    }

    private Vector3 PlaceAt(float share)
    {
        (float sin, float cos) = MathF.SinCos(share * Turns * MathF.Tau);
        return new Vector3(-cos * Radius, Height, sin * Radius) * (1 - share * share * share);
    }
}
