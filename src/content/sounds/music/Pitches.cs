namespace Vornikade.Content;

/// <summary>Reads the names of notes, such as "C#5" or "Bb4", and of chords, such as "F" or "Dm".</summary>
public static class Pitches
{
    private const string Letters = "C D EF G A B";
    private const int Octave = 12;
    private const int ConcertA = 57;

    public static float Hertz(string note) => Hertz(Semitone(note) + Octave * (note[^1] - '0'));

    /// <summary>A chord's root (0), third (1), fifth (2) or octave (3), built upwards from the A of that octave.</summary>
    public static float OfChord(string chord, int tone, int octave)
    {
        int lowest = Semitone("A");
        int root = lowest + (Semitone(chord) - lowest + Octave) % Octave + Octave * octave;
        ReadOnlySpan<int> intervals = [0, chord.EndsWith('m') ? 3 : 4, 7, Octave];
        return Hertz(root + intervals[tone]);
    }

    private static int Semitone(string name) => Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);

    private static float Hertz(int semitone) => 440 * MathF.Pow(2, (float)(semitone - ConcertA) / Octave);
}
