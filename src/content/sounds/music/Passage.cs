namespace Vornikade.Content;

/// <summary>
/// Some bars of four beats over one chord each, to which the band's lines are added. A line is written in eighth notes:
/// "." is a rest, "-" holds the note before, "|" is a bar line, and a line shorter than the passage repeats.
/// </summary>
/// <param name="swing">How late every second eighth comes, as a share of an eighth.</param>
public sealed class Passage(float beatsPerMinute, float swing, string chordNames)
{
    private const int StepsInBar = 8;
    private const float OffBeatGain = 0.82f;
    private const float StrumSeconds = 0.011f;

    private readonly string[] chords = chordNames.Split(' ');
    private readonly float stepSeconds = 30 / beatsPerMinute;
    private readonly List<IEnumerable<Voice>> lines = [];

    public float Length => chords.Length * StepsInBar * stepSeconds;

    /// <summary>Plays passages one after another, round and round.</summary>
    public static Sound Loop(float loudness, float room, params Passage[] passages) => Mixdown.Loop(
        passages.Sum(passage => passage.Length),
        loudness,
        room,
        passages.SelectMany((passage, i) => passage.VoicesFrom(passages.Take(i).Sum(earlier => earlier.Length))));

    /// <summary>A line of note names.</summary>
    public Passage Melody(Instrument instrument, float gain, string line, int octaves = 0) =>
        Add(gain, line, (note, _, seconds) => instrument(MathF.ScaleB(Pitches.Hertz(note), octaves), seconds));

    /// <summary>A line of chord tones (0 root, 1 third, 2 fifth, 3 octave); several together are strummed.</summary>
    public Passage Harmony(Instrument instrument, float gain, int octave, string line) =>
        Add(gain, line, (tones, chord, seconds) => tones.SelectMany((tone, i) =>
            instrument(Pitches.OfChord(chord, tone - '0', octave), seconds).Select(voice => voice.At(i * StrumSeconds))));

    /// <summary>A line in which each "x" is a stroke; several together share their eighth.</summary>
    public Passage Drum(Voice[] drum, float gain, string line) =>
        Add(gain, line, (strokes, _, seconds) =>
            strokes.SelectMany((_, i) => drum.Select(voice => voice.At(i * seconds / strokes.Length))));

    private Passage Add(float gain, string line, Play play)
    {
        string[] steps = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (chords.Length * StepsInBar % steps.Length != 0)
        {
            throw new ArgumentException($"This line does not fit its bars: {line}");
        }
        lines.Add(Perform(gain, steps, play));
        return this;
    }

    private IEnumerable<Voice> VoicesFrom(float start) => lines.SelectMany(line => line).Select(voice => voice.At(start));

    private IEnumerable<Voice> Perform(float gain, string[] steps, Play play)
    {
        for (int step = 0; step < chords.Length * StepsInBar; step++)
        {
            int written = step % steps.Length;
            if (steps[written] is "." or "-")
            {
                continue;
            }
            int held = 1 + steps.Skip(written + 1).TakeWhile(next => next == "-").Count();
            float seconds = (held + Lateness(step + held) - Lateness(step)) * stepSeconds;
            foreach (var voice in play(steps[written], chords[step / StepsInBar], seconds))
            {
                yield return voice.At((step + Lateness(step)) * stepSeconds).Times(step % 2 == 0 ? gain : gain * OffBeatGain);
            }
        }
    }

    private float Lateness(int step) => step % 2 * swing;

    private delegate IEnumerable<Voice> Play(string written, string chord, float seconds);
}
