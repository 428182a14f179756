namespace Vornikade.Engine;

/// <summary>Mono samples from -1 to 1. They are made when first asked for, so a silent run never pays for them.</summary>
public sealed class Sound(float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    /// <summary>Seconds.</summary>
    public float Length { get; } = length;

    public float[] Samples => samples.Value;
}
