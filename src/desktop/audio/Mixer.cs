namespace Vornikade.Desktop;

/// <summary>
/// Mixes a world's playing sound sources into one stream. The game's thread tells it what plays, and the sound
/// device's thread takes the samples.
/// </summary>
/// <param name="synthesise">Makes a sound's samples; the sound stays silent until they are ready.</param>
public sealed class Mixer(Func<Sound, Task<float[]>> synthesise)
{
    private const float Ceiling = 0.9f;

    /// <summary>Volumes glide at this much a sample, so that no stop or change clicks.</summary>
    private const float Glide = 1 / (0.01f * Sound.SampleRate);

    private const float LimiterRecovery = 1 / (0.25f * Sound.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = [];
    private readonly Dictionary<Sound, Task<float[]>> rendered = [];
    private float limiterGain = 1;

    /// <summary>Starts the sources that began to play and ends those that were stopped.</summary>
    public void Follow(ListView<SoundSource> playing)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.Review();
            }

            foreach (SoundSource source in playing)
            {
                if (source.Sound is { } sound && !HasVoice(source))
                {
                    voices.Add((spare.TryPop(out Voice? voice) ? voice : new Voice()).Start(source, SamplesOf(sound)));
                }
            }

            DropFinished(playing);
            ShareOutLoudness();
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.AddTo(output);
            }
        }

        foreach (ref float sample in output)
        {
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }

    private Task<float[]> SamplesOf(Sound sound) =>
        rendered.TryGetValue(sound, out Task<float[]>? samples) ? samples : rendered[sound] = synthesise(sound);

    private bool HasVoice(SoundSource source)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source)
            {
                return true;
            }
        }

        return false;
    }

    private void DropFinished(ListView<SoundSource> playing)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source is { } source && !Holds(playing, source))
            {
                voices[i].Cut();
            }

            if (voices[i] is { Source: null, IsOver: true })
            {
                spare.Push(voices[i]);
                voices.RemoveAt(i);
            }
        }
    }

    private static bool Holds(ListView<SoundSource> playing, SoundSource source)
    {
        foreach (SoundSource other in playing)
        {
            if (other == source)
            {
                return true;
            }
        }

        return false;
    }

    // Copies of one sound add up in step, so together they get only a little more than one of them would.
    private void ShareOutLoudness()
    {
        const float Crowding = 0.75f;
        foreach (Voice voice in voices)
        {
            int copies = 0;
            foreach (Voice other in voices)
            {
                copies += other.Samples == voice.Samples ? 1 : 0;
            }

            voice.Share = MathF.Pow(copies, -Crowding);
        }
    }

    private sealed class Voice
    {
        private int start;
        private int position;
        private float volume;
        private float gain;
        private float secondsLeft;
        private bool loops;

        /// <summary>Null once the source has let go of this voice.</summary>
        public SoundSource? Source { get; private set; }

        public Task<float[]> Samples { get; private set; } = null!;
        public float Share { get; set; }

        public bool IsOver => (volume == 0 && gain == 0) || Samples.IsFaulted
            || (!loops && Samples.IsCompletedSuccessfully && position >= Samples.Result.Length);

        public Voice Start(SoundSource source, Task<float[]> samples)
        {
            (Source, Samples, start, position, gain) = (source, samples, source.Starts, 0, 0);
            Review();
            return this;
        }

        public void Review()
        {
            if (Source is null)
            {
                return;
            }

            if (Source.IsPlaying && Source.Starts == start)
            {
                (volume, loops, secondsLeft) = (Source.Volume, Source.Loops, (Source.Sound?.Length ?? 0) - Source.Time);
            }
            else if (!loops && secondsLeft <= World.MaxFrameTime)
            {
                // It ran out in game time. The device lags a little behind, so the tail plays on.
                Source = null;
            }
            else
            {
                Cut();
            }
        }

        public void Cut() => (Source, volume) = (null, 0);

        public void AddTo(Span<float> output)
        {
            if (!Samples.IsCompletedSuccessfully)
            {
                return;
            }

            float[] samples = Samples.Result;
            float wanted = volume * Share;
            gain = position == 0 ? wanted : gain;
            for (int i = 0; i < output.Length && position < samples.Length; i++)
            {
                gain = Maths.MoveTowards(gain, wanted, Glide);
                output[i] += samples[position++] * gain;
                position = loops && position == samples.Length ? 0 : position;
            }
        }
    }
}
