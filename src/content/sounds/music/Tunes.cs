/*
 * Writes out two tunes as text and assembles them into looping sounds. Each passage starts from a
 * backing method (Strolling, Marching or Galloping), gains melody and harmony lines, and is joined
 * to the others by Passage.Loop in the order given. Every chord fills one bar of eight steps, so
 * eight chords make 64 steps, and a line's step count must divide that. A misfit throws as soon as
 * the line is added, but a misspelt note shows only when the tune is mixed.
 */
using static Vornikade.Content.Instruments;

namespace Vornikade.Content;

/// <summary>The two looping tunes: a stroll in C major for the lobby, and a gallop in D minor for the battle.</summary>
public static class Tunes
{
    private const string StrollChords = "C Am F G C F G C";
    private const string Stroll = """
        E5 - G5 E5 C5 - D5 E5 | C5 - A4 - .  . A4 B4 | C5 -  F5 E5 F5 - A5 - | G5 - - - D5 - . . |
        E5 - G5 E5 C5 - D5 E5 | A5 - -  G5 F5 - C5 - | D5 F5 E5 D5 G4 - B4 - | C5 - - - -  - . .
        """;

    private const string DaydreamChords = "F G Em Am Dm Em F G";
    private const string Daydream = """
        A5 - - -  G5 - F5 - | G5 - -  - D5 - E5 F5 | G5 - -  - E5 - B4 - | C5 - E5 - A5 - -  - |
        F5 - - E5 D5 - A4 - | G4 - B4 - E5 - G5 -  | A5 - F5 - C5 - A5 - | G5 - -  - F5 - D5 -
        """;

    /// <summary>
    /// A chord without "m" is major, so the closing A contains the C# that the melody plays in its
    /// last bar.
    /// </summary>
    private const string ChargeChords = "Dm Dm Bb C Dm Dm Gm A";
    private const string Charge = """
        D5 - . D5 A4 - D5 E5 | F5 - E5 D5 A5 - -  - | Bb5 - A5 G5 F5 - D5 F5 | G5 - E5 - C5 - E5  - |
        D5 - . D5 A4 - D5 E5 | F5 - G5 A5 D6 - A5 - | Bb5 - A5 G5 D5 - G5 -  | A5 - -  - E5 - C#5 -
        """;

    private const string BannersChords = "F C Gm Dm Bb F Gm A";
    private const string Banners = """
        C5  - F5 -  A5  - - G5 | G5 - - - E5 - C5 - | Bb4 - D5  - G5 - -   F5 | F5 - -  - D5 - A4  - |
        Bb4 - D5 F5 Bb5 - - A5 | A5 - - - F5 - A5 - | G5  - Bb5 - D6 - Bb5 -  | A5 - G5 - E5 - C#5 -
        """;

    /// <summary>
    /// A chord lasts one bar, so one that is to last two is written twice.
    /// </summary>
    private const string AmbushChords = "Dm Dm C C Bb Bb A A";
    private const string Ambush = """
        D5  . F5 . A5 . F5 D5  | . A4 D5  . F5 E5 D5  . | C5 . E5 . G5  . E5 C5 | .  G4 C5  .   E5 D5 C5 . |
        Bb4 . D5 . F5 . D5 Bb4 | . F4 Bb4 . D5 F5 Bb5 . | A5 . E5 . C#5 . E5 .  | A4 A4 C#5 C#5 E5 E5 A5 .
        """;

    /// <summary>
    /// Three passages of 64 steps at 30 / 106 s each make a loop of about 54 s. The third repeats
    /// the first melody on other instruments, with bells an octave higher.
    /// </summary>
    public static Sound Lobby { get; } = Passage.Loop(
        loudness: 0.12f,
        room: 0.7f,
        Strolling(StrollChords).Melody(Marimba, 0.85f, Stroll),
        Strolling(DaydreamChords).Melody(Flute, 0.55f, Daydream).Harmony(Marimba, 0.22f, 4, "0 2 3 2 1 2 3 2")
            .Harmony(Strings, 0.1f, 3, "012 - - - - - - -"),
        Strolling(StrollChords).Melody(Flute, 0.5f, Stroll).Melody(Bells, 0.16f, Stroll, octaves: 1)
            .Harmony(Strings, 0.12f, 3, "1 - - - 2 - - -"));

    /// <summary>
    /// An octaves value of -1 halves the pitch, so one text serves both high and low parts. The
    /// last passage uses the bare Marching backing and therefore brings its own bass and toms.
    /// </summary>
    public static Sound Battle { get; } = Passage.Loop(
        loudness: 0.12f,
        room: 0.5f,
        Galloping(ChargeChords).Melody(Horn, 0.75f, Charge, octaves: -1).Melody(Marimba, 0.3f, Charge),
        Galloping(ChargeChords).Melody(Horn, 0.5f, Charge).Melody(Horn, 0.45f, Charge, octaves: -1)
            .Harmony(Strings, 0.13f, 3, "012 - - - - - - -"),
        Galloping(BannersChords).Melody(Flute, 0.5f, Banners).Melody(Horn, 0.5f, Banners, octaves: -1)
            .Harmony(Bells, 0.12f, 4, "0 1 2 3 2 1 2 3").Harmony(Strings, 0.15f, 3, "012 - - - - - - -"),
        Marching(AmbushChords).Melody(Marimba, 0.7f, Ambush).Melody(Pluck, 0.4f, Ambush, octaves: -1)
            .Harmony(Bass, 0.55f, 1, "0 - . 0 . . 0 2").Drum(Tom, 0.5f, "x . . x . . x . | x . . x . x x x"));

    /// <summary>
    /// With a swing of 0.25, eighths alternate between about 0.35 and 0.21 s. Harmony digits are
    /// strummed in written order, so "321" runs downwards. Octave 1 counts from A1, so the bass
    /// plays C as C2 but A as A1.
    /// </summary>
    private static Passage Strolling(string chords) => new Passage(beatsPerMinute: 106, swing: 0.25f, chords)
        .Harmony(Bass, 0.5f, 1, "0 - - . 2 - - . | 0 - - . 2 - 3 2")
        .Harmony(Pluck, 0.19f, 3, ". . 0123 . . 321 0123 .")
        .Drum(Kick, 0.35f, "x . . . x . . .")
        .Drum(WoodBlock, 0.16f, ". . x . . . x . | . . x . . x . x")
        .Drum(Shaker, 0.1f, "x");

    /// <summary>
    /// The cymbal sounds once, on the first of 64 steps. The snare rests for 60 and then plays two
    /// strokes in each of the last four, a fill that leads into the next passage. Both counts
    /// assume eight chords.
    /// </summary>
    private static Passage Marching(string chords) => new Passage(beatsPerMinute: 144, swing: 0, chords)
        .Drum(Shaker, 0.15f, "x xx")
        .Drum(Cymbal, 0.22f, "x" + Rests(63))
        .Drum(Snare, 0.36f, Rests(60) + " xx xx xx xx");

    /// <summary>
    /// This snare line is added to the fill from Marching, so both sound in the final bar.
    /// </summary>
    private static Passage Galloping(string chords) => Marching(chords)
        .Harmony(Bass, 0.5f, 1, "0 0 3 0 0 3 2 3")
        .Harmony(Pluck, 0.2f, 3, "012 . . 012 . . 012 .")
        .Drum(Kick, 0.6f, "x . . x x . . . | x . . x x . . x")
        .Drum(Snare, 0.5f, ". . x . . . x .");

    /// <summary>
    /// Each rest brings its own leading space, so the result can follow a step directly. Passage
    /// drops the empty piece when a line starts with it.
    /// </summary>
    private static string Rests(int count) => string.Concat(Enumerable.Repeat(" .", count));
}
