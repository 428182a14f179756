namespace Vornikade.Content;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

public enum Band
{
    All,
    Low,
    Middle,
    High,
}

/// <summary>A frequency in hertz that slides, evenly to the ear, over the length of a voice.</summary>
public readonly record struct Glide(float From, float To)
{
    public float At(float share) => From == To ? From : From * MathF.Pow(To / From, share);
}

/// <summary>A regular swing of pitch or loudness: how often a second, and by what share.</summary>
public readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float seconds) => Depth == 0 ? 0 : Depth * float.SinPi(2 * Rate * seconds);
}

/// <summary>One oscillator through one filter and one envelope, of which every sound is mixed. Times are seconds.</summary>
public sealed record Voice(Wave Wave, Glide Pitch, float Length)
{
    public float Start { get; init; }
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.003f;

    /// <summary>How steeply it dies away after the attack: 0 holds, 1 is a straight line, more is a strike.</summary>
    public float Decay { get; init; } = 3;

    public Band Band { get; init; }
    public Glide Cutoff { get; init; }
    public float Resonance { get; init; }
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }

    /// <summary>A second oscillator at this multiple of the pitch bends the first; a fraction sounds like metal.</summary>
    public float ClangRatio { get; init; }

    public float ClangDepth { get; init; }

    public float End => Start + Length;

    public static Voice Sine(float hertz, float length, float? to = null) => new(Wave.Sine, new(hertz, to ?? hertz), length);

    public static Voice Triangle(float hertz, float length, float? to = null) =>
        Sine(hertz, length, to) with { Wave = Wave.Triangle };

    public static Voice Square(float hertz, float length, float? to = null) =>
        Sine(hertz, length, to) with { Wave = Wave.Square };

    public static Voice Saw(float hertz, float length, float? to = null) => Sine(hertz, length, to) with { Wave = Wave.Saw };

    public static Voice Noise(float length) => new(Wave.Noise, default, length);

    public Voice At(float start) => this with { Start = Start + start };

    public Voice Times(float gain) => this with { Gain = Gain * gain };

    public Voice Shaped(float attack, float decay) => this with { Attack = attack, Decay = decay };

    public Voice Below(float hertz, float? to = null, float resonance = 0.8f) => Filtered(Band.Low, hertz, to, resonance);

    public Voice Around(float hertz, float? to = null, float resonance = 2) => Filtered(Band.Middle, hertz, to, resonance);

    public Voice Above(float hertz, float? to = null, float resonance = 0.8f) => Filtered(Band.High, hertz, to, resonance);

    public Voice Wavering(float rate, float depth) => this with { Vibrato = new Wobble(rate, depth) };

    public Voice Fluttering(float rate, float depth = 1) => this with { Tremolo = new Wobble(rate, depth) };

    public Voice Clanging(float ratio, float depth) => this with { ClangRatio = ratio, ClangDepth = depth };

    private Voice Filtered(Band band, float hertz, float? to, float resonance) =>
        this with { Band = band, Cutoff = new Glide(hertz, to ?? hertz), Resonance = resonance };
}
