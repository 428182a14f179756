/*
 * Checks the raw samples of each catalogued sound for length, loudness and offset, then for a
 * quiet start and end or, for the two looping tunes, a smooth join.
 */
namespace Vornikade.Tests;

public class SoundTests
{
    private const float Inaudible = 0.004f;

    public static TheoryData<string> Paths => [.. GameContent.Catalog.PathsOf<Sound>()];

    [Theory]
    [MemberData(nameof(Paths))]
    public void EverySoundIsHeardAndNeitherClipsNorClicks(string path)
    {
        Sound sound = GameContent.Catalog.Load<Sound>(path)!;
        float[] samples = sound.Samples;
        Assert.Equal(sound.Length, (float)samples.Length / Sound.SampleRate, 0.001f);
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);
        // An average far from zero would mean a constant offset in the wave.
        Assert.InRange(samples.Average(), -0.01f, 0.01f);

        if (sound == Tunes.Lobby || sound == Tunes.Battle)
        {
            AssertLoops(samples);
        }
        else
        {
            // Starting or stopping away from zero is a jump, which is heard as a click.
            Assert.All([samples[0], .. samples[^20..]], sample => Assert.InRange(sample, -Inaudible, Inaudible));
        }
    }

    private static void AssertLoops(float[] samples)
    {
        Assert.True(samples.Length >= 30 * Sound.SampleRate);
        // Each second, a shorter last one included, needs a sample above 0.03, so no loop has a
        // silent gap.
        Assert.All(samples.Chunk(Sound.SampleRate), second => Assert.True(second.Max(Math.Abs) > 0.03f));

        // The step from the last sample to the first is no larger than the steps that lead up to it.
        float[] ending = samples[^200..];
        float largestStep = ending.Zip(ending.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, largestStep);
    }
}
