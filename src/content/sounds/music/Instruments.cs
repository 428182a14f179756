/*
 * Supplies the voices that Passage and the jingles place in time. Drums are ready arrays, reused
 * for each stroke, while pitched instruments are methods of the Instrument shape, so Melody and
 * Harmony can take them by name. All voices start at time zero, and the caller adds delay and
 * gain.
 */
using static Vornikade.Content.Foley;
using static Vornikade.Content.Voice;

namespace Vornikade.Content;

/// <summary>Gives the voices of one note.</summary>
public delegate Voice[] Instrument(float hertz, float seconds);

/// <summary>The toy band that plays the tunes and the jingles.</summary>
public static class Instruments
{
    public static readonly Voice[] Kick = [Sine(140, 0.2f, to: 42).Clanging(1, 0.8f), Snap(1800, 0.015f).Times(0.25f)];
    public static readonly Voice[] Snare = [Noise(0.17f).Around(2600, resonance: 0.7f), Triangle(210, 0.1f, to: 160).Times(0.5f)];
    public static readonly Voice[] Tom = [Thud(190, 0.25f), Snap(900).Times(0.4f)];
    public static readonly Voice[] Shaker = [Noise(0.07f).Around(7500, resonance: 1.2f).Shaped(0.012f, 3)];
    public static readonly Voice[] Cymbal = [Noise(1.3f).Around(8000, to: 5500, resonance: 0.9f).Shaped(0.004f, 4)];
    public static readonly Voice[] WoodBlock = [Knock(880, 0.07f)];

    /// <summary>
    /// The ring outlasts a short note: 0.1 s written gives 0.51 s of sound. The two overtones have
    /// fixed lengths, so they die first and leave the plain tone.
    /// </summary>
    public static Voice[] Marimba(float hertz, float seconds) =>
    [
        Sine(hertz, 0.45f + seconds * 0.6f).Shaped(0.003f, 3.5f),
        Sine(hertz * 4, 0.12f).Times(0.28f),
        Sine(hertz * 2, 0.3f).Times(0.12f),
    ];

    public static Voice[] Bells(float hertz, float seconds) => [Sine(hertz, 0.8f + seconds).Clanging(4, 0.5f).Shaped(0.002f, 5)];

    /// <summary>
    /// Filter and breath follow the pitch, which keeps the tone colour alike from low notes to high
    /// ones.
    /// </summary>
    public static Voice[] Flute(float hertz, float seconds) =>
    [
        Triangle(hertz, seconds + 0.03f).Below(hertz * 4).Wavering(5.2f, 0.005f).Shaped(0.04f, 0.45f),
        Sine(hertz * 2, seconds).Wavering(5.2f, 0.005f).Shaped(0.06f, 0.6f).Times(0.12f),
        Noise(0.09f).Around(hertz * 2, resonance: 5).Shaped(0.015f, 2).Times(0.12f),
    ];

    public static Voice[] Horn(float hertz, float seconds)
    {
        var lips = Saw(hertz, seconds).Below(hertz * 5, to: hertz * 2.6f, resonance: 1.1f).Shaped(0.025f, 0.35f);
        // The copy keeps the filter and envelope but lies 0.5 to 0.3 percent higher, so at 440 Hz
        // the pair beats about twice a second. It is taken before the vibrato is added, so only
        // the main voice wavers.
        var sharp = lips with { Pitch = new Glide(hertz * 1.005f, hertz * 1.003f) };
        return [lips.Wavering(5.5f, 0.004f).Times(0.7f), sharp.Times(0.35f)];
    }

    public static Voice[] Pluck(float hertz, float seconds) =>
        [Saw(hertz, 0.22f + seconds * 0.5f).Below(hertz * 7, to: hertz * 1.2f, resonance: 1).Shaped(0.003f, 2.5f)];

    /// <summary>
    /// The extra 0.15 s lets a chord run into the next. Notes should last longer than 0.15 s, or
    /// they end before the slower attack of 0.3 s reaches its peak.
    /// </summary>
    public static Voice[] Strings(float hertz, float seconds) =>
    [
        Saw(hertz * 0.997f, seconds + 0.15f).Below(1300).Shaped(0.2f, 0.4f).Times(0.6f),
        Saw(hertz * 1.003f, seconds + 0.15f).Below(1600).Wavering(4.7f, 0.003f).Shaped(0.3f, 0.4f).Times(0.4f),
    ];

    // The saw gives small speakers something to play.
    public static Voice[] Bass(float hertz, float seconds) =>
    [
        Sine(hertz, seconds).Shaped(0.006f, 0.9f),
        Saw(hertz, seconds).Below(hertz * 9, to: hertz * 2.5f).Shaped(0.006f, 1.5f).Times(0.55f),
    ];
}
