using static Vornikade.Content.Voice;

namespace Vornikade.Content;

/// <summary>The everyday noises that the sound recipes are put together from.</summary>
public static class Foley
{
    // How loud a sound is mixed: the more often it is heard, the softer.
    public const float Soft = 0.07f;
    public const float Plain = 0.11f;
    public const float Loud = 0.18f;

    public const float Dry = 0;
    public const float OnField = 0.35f;
    public const float Hall = 0.9f;

    /// <summary>Something heavy and soft that lands.</summary>
    public static Voice Thud(float hertz, float length) => Sine(hertz, length, to: hertz * 0.35f).Clanging(1, 1.2f);

    /// <summary>A knock on wood.</summary>
    public static Voice Knock(float hertz, float length = 0.09f) =>
        Sine(hertz, length, to: hertz * 0.9f).Clanging(2.3f, 1.4f).Shaped(0.001f, 5);

    public static Voice Metal(float hertz, float length) => Sine(hertz, length).Clanging(1.41f, 3).Shaped(0.001f, 4);

    public static Voice Chime(float hertz, float length) => Sine(hertz, length).Clanging(3.5f, 0.9f).Shaped(0.002f, 4);

    public static Voice Bubble(float hertz) => Sine(hertz, 0.09f, to: hertz * 2.4f).Shaped(0.006f, 2);

    /// <summary>The first instant of a hard hit.</summary>
    public static Voice Snap(float hertz, float length = 0.04f) => Noise(length).Around(hertz, resonance: 1.2f).Shaped(0.001f, 4);

    /// <summary>Something that rushes through the air.</summary>
    public static Voice Whoosh(float from, float to, float length) =>
        Noise(length).Around(from, to, 2.5f).Shaped(length * 0.35f, 2);

    /// <summary>The roar of a blast, growing duller as it dies.</summary>
    public static Voice Rumble(float hertz, float length) => Noise(length).Below(hertz, to: 90).Times(2.2f);

    public static Voice Twang(float hertz, float length) =>
        Saw(hertz * 1.1f, length, to: hertz).Below(hertz * 14, hertz * 1.5f, 2).Times(0.6f);

    /// <summary>A creature's call: a buzzing throat and a mouth that opens or closes.</summary>
    public static Voice Cry(float from, float to, float mouth, float length) =>
        Saw(from, length, to).Around(mouth, mouth * to / from, 3).Shaped(0.02f, 1.2f).Times(0.6f);

    /// <summary>One voice for each note, such as "C5 E5 G5", a step of time apart.</summary>
    public static IEnumerable<Voice> Notes(string names, float step, Func<float, Voice> play) =>
        names.Split(' ').Select((name, i) => play(Pitches.Hertz(name)).At(i * step));

    /// <summary>Small sounds at uneven times and pitches that thin out and fade: debris, sparks, rain.</summary>
    public static IEnumerable<Voice> Scatter(int count, float seconds, float lowest, float highest, Func<float, Voice> play)
    {
        var chance = new Random(count);
        for (int i = 0; i < count; i++)
        {
            float share = (i + chance.NextSingle() * 0.8f) / count;
            yield return play(new Glide(lowest, highest).At(chance.NextSingle())).At(seconds * share).Times(1 - 0.7f * share);
        }
    }
}
