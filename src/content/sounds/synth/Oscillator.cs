namespace Vornikade.Content;

/// <summary>Turns a <see cref="Voice"/> into samples that start and end in silence.</summary>
internal sealed class Oscillator(Voice voice)
{
    private const float Release = 0.012f;

    // Seeded by the voice, so that a sound is the same in every run but its noises differ from one another.
    private readonly Random noise = new(BitConverter.SingleToInt32Bits(voice.Length + voice.Cutoff.From));
    private float phase;
    private float clangPhase;
    private float bandState;
    private float lowState;

    public float[] Render()
    {
        var samples = new float[(int)(voice.Length * Sound.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float seconds = (float)i / Sound.SampleRate;
            float share = seconds / voice.Length;
            float source = voice.Wave == Wave.Noise ? 2 * noise.NextSingle() - 1 : NextTone(seconds, share);
            samples[i] = Filter(source, share) * Loudness(seconds);
        }
        return samples;
    }

    // Rounds off the jump in a saw or a square, which would otherwise fold back as a harsh whistle.
    private static float Rounding(float at, float step) =>
        at < step ? -Squared(1 - at / step) : at > 1 - step ? Squared(1 + (at - 1) / step) : 0;

    private static float SawAt(float at, float step) => 2 * at - 1 - Rounding(at, step);

    private static float Squared(float x) => x * x;

    private static float Wrap(float turns) => turns - MathF.Floor(turns);

    private float NextTone(float seconds, float share)
    {
        float step = voice.Pitch.At(share) * (1 + voice.Vibrato.At(seconds)) / Sound.SampleRate;
        phase = Wrap(phase + step);
        clangPhase = Wrap(clangPhase + step * voice.ClangRatio);
        float bend = voice.ClangDepth == 0 ? 0 : voice.ClangDepth * Squared(Squared(1 - share)) * float.SinPi(2 * clangPhase);
        float at = Wrap(phase + bend / MathF.Tau);
        return voice.Wave switch
        {
            Wave.Triangle => 4 * MathF.Abs(at - 0.5f) - 1,
            Wave.Square => SawAt(at, step) - SawAt(Wrap(at + 0.5f), step),
            Wave.Saw => SawAt(at, step),
            _ => float.SinPi(2 * at),
        };
    }

    // A state-variable filter, in the form that stays stable while its cutoff sweeps.
    private float Filter(float input, float share)
    {
        if (voice.Band == Band.All)
        {
            return input;
        }
        float tuning = float.TanPi(voice.Cutoff.At(share) / Sound.SampleRate);
        float damping = 1 / voice.Resonance;
        float high = (input - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
        float middle = tuning * high + bandState;
        float low = tuning * middle + lowState;
        bandState = middle + tuning * high;
        lowState = low + tuning * middle;
        return voice.Band switch { Band.Low => low, Band.High => high, _ => middle };
    }

    private float Loudness(float seconds)
    {
        float left = Math.Max(0, voice.Length - seconds);
        float envelope = seconds < voice.Attack
            ? seconds / voice.Attack
            : MathF.Pow(left / (voice.Length - voice.Attack), voice.Decay);
        return envelope * Math.Min(1, left / Release) * (1 - (voice.Tremolo.Depth - voice.Tremolo.At(seconds)) / 2);
    }
}
