namespace Vornikade.Content;

/// <summary>Mixes voices into a <see cref="Sound"/> of a set loudness. Nothing is rendered until it is heard.</summary>
public static class Mixdown
{
    private const float HighestPeak = 0.85f;
    private const float RoomSeconds = 0.5f;
    private const float FadeSeconds = 0.01f;

    // Loudness is that of the loudest stretch of this length, which is about how the ear judges a short sound.
    private const float LoudnessSeconds = 0.1f;

    // In samples; they share no factor, so that the echoes never pile up into a pitch.
    private static readonly int[] EchoDelays = [1117, 1361, 1621, 1889, 2269, 2693];

    /// <param name="room">How much reverberation is added, from 0 to 1.</param>
    public static Sound Once(float loudness, float room, params Voice[] voices)
    {
        float length = voices.Max(voice => voice.End) + (room > 0 ? RoomSeconds : FadeSeconds);
        return new Sound(length, () => FadeOut(Master(Mix(voices, length), loudness, room, loops: false)));
    }

    /// <summary>Whatever rings past the end is heard at the start, so the loop has no seam.</summary>
    public static Sound Loop(float length, float loudness, float room, IEnumerable<Voice> voices) =>
        new(length, () => Master(Mix(voices, length), loudness, room, loops: true));

    private static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Sound.SampleRate);

    private static float[] Mix(IEnumerable<Voice> voices, float length)
    {
        var mix = new float[SamplesIn(length)];
        // A tune plays the same few notes over and over: each is rendered once.
        foreach (var alike in voices.GroupBy(voice => voice with { Start = 0, Gain = 1 }))
        {
            float[] samples = new Oscillator(alike.Key).Render();
            foreach (var voice in alike)
            {
                int at = SamplesIn(voice.Start);
                foreach (float sample in samples)
                {
                    at = at < mix.Length ? at : 0;
                    mix[at++] += sample * voice.Gain;
                }
            }
        }
        return mix;
    }

    private static float[] Master(float[] dry, float loudness, float room, bool loops)
    {
        float[] mix = [.. dry];
        foreach (int delay in room > 0 ? EchoDelays : [])
        {
            AddEcho(dry, mix, delay, room / EchoDelays.Length, loops);
        }
        int stretch = SamplesIn(LoudnessSeconds);
        float energy = 0;
        float mostEnergy = 0;
        float peak = 0;
        for (int i = 0; i < mix.Length; i++)
        {
            energy += mix[i] * mix[i] - (i < stretch ? 0 : mix[i - stretch] * mix[i - stretch]);
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(mix[i]));
        }
        float gain = Math.Min(loudness / MathF.Sqrt(mostEnergy / stretch), HighestPeak / peak);
        return Array.ConvertAll(mix, sample => sample * gain);
    }

    private static void AddEcho(float[] dry, float[] mix, int delay, float gain, bool loops)
    {
        const float Feedback = 0.68f;
        const float Brightness = 0.45f;
        // Keeps the dying echo out of the tiniest floats, which processors handle very slowly.
        const float Floor = 1e-15f;

        var line = new float[delay];
        float dulled = 0;
        int slot = 0;
        // A loop's last second goes in first, to be ringing when the loop starts.
        for (int i = loops ? -Sound.SampleRate : 0; i < dry.Length; i++)
        {
            dulled += (line[slot] - dulled) * Brightness;
            line[slot] = dry[i < 0 ? dry.Length + i : i] + dulled * Feedback + Floor;
            slot = slot + 1 < delay ? slot + 1 : 0;
            if (i >= 0)
            {
                mix[i] += dulled * gain;
            }
        }
    }

    private static float[] FadeOut(float[] samples)
    {
        int fade = SamplesIn(FadeSeconds);
        for (int i = 0; i < fade; i++)
        {
            samples[^(i + 1)] *= (float)i / fade;
        }
        return samples;
    }
}
