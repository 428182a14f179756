using static Vornikade.Content.Palette;
using static Vornikade.Content.Sprays;

namespace Vornikade.Content;

/// <summary>Rays of light between two world points, and the flare at their ends.</summary>
public static class Beams
{
    private static readonly Texture LampRay = Stamps.Beam(Color.Hex(0xFFDD55));
    private static readonly Texture SunRay = Stamps.Beam(Ember);

    /// <summary>The Lampwright's, which widens as it goes.</summary>
    public static Node Lamp() => Ray(LampRay, 0.8f, 1.7f);

    /// <summary>The Sun Lens's, which narrows to a burning point.</summary>
    public static Node Sun() => Ray(SunRay, 1.3f, 0.45f);

    public static Node Flare() => Together(
        Halo(2.6f, Gold),
        Sparks(0, 1.4f, Lamplight, White).Streaming(22),
        Bang(1.6f, White) with { Loop = true, FollowsEmitter = true });

    private static Node Ray(Texture texture, float startWidth, float endWidth) => new Node("Ray").With(new LineRenderer
    {
        Points = [Vector3.Zero, Vector3.Zero],
        StartWidth = startWidth,
        EndWidth = endWidth,
        Material = new Material("Ray", Shader.Transparent) { Texture = texture },
    });
}
