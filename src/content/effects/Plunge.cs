namespace Vornikade.Content;

/// <summary>
/// Tips a lobbed quill upright as it falls, and kicks up dust where it sticks. Left on its arc it would point straight
/// away from the camera and shrink to a dot.
/// </summary>
internal sealed class Plunge : Component
{
    private const float GroundHeight = 0.3f;

    private bool isAloft;

    public required ParticleEmitter Dust { get; init; }

    protected override void OnLateFrame()
    {
        Vector3 heading = Node.Parent!.Forward;
        float slant = 1 - Maths.Clamp01(-heading.Y * 4);
        Node.Rotation = Maths.LookAlong(heading * new Vector3(MathF.Max(slant, 0.6f), 1, slant));
        if (isAloft && Node.Position.Y <= GroundHeight && heading.Y < 0)
        {
            Dust.Play();
        }

        isAloft = Node.Position.Y > GroundHeight;
    }
}
