/*
 * Plays sounds of a constant level in a test world and reads the mixer's output sample by sample,
 * so loudness, length and clicks can be told from plain numbers. Listen drives it all: it steps
 * the world, hands the sources now playing to the mixer and fills a buffer, frame after frame.
 */
using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class MixerTests : BareWorld
{
    private const int SamplesAFrame = Sound.SampleRate / 40;

    /// <summary>
    /// The samples are handed over as a finished task, so no test has to wait for a sound to be
    /// made.
    /// </summary>
    private readonly Mixer mixer = new(synthesise: sound => Task.FromResult(sound.Samples));

    [Fact]
    public void TwentyHitsAtOnceAreOnlyALittleLouderThanOne()
    {
        Sound hit = Level(0.2f, seconds: 0.2f);
        Play(hit);
        // The 12 frames last 0.3 seconds, so the first hit is over before the twenty begin. Added
        // up plainly, those would reach 4.
        Assert.Equal(0.2f, Listen(frames: 12).Max(), 0.001);

        for (int i = 0; i < 20; i++)
        {
            Play(hit);
        }

        Assert.InRange(Listen(frames: 12).Max(), 0.25f, 0.5f);
    }

    [Fact]
    public void ManyDifferentSoundsNeverClip()
    {
        for (int i = 0; i < 10; i++)
        {
            Play(Level(0.8f, seconds: 0.2f));
        }

        Assert.InRange(Listen(frames: 12).Max(), 0.8f, 0.95f);
    }

    [Fact]
    public void ASoundIsHeardWholeAndAgainWhenItsSourceIsReplayed()
    {
        SoundSource source = Play(Level(0.5f, seconds: 0.11f));
        // The sound lasts 4.4 frames and so ends in the middle of a buffer. Counting the exact
        // level shows samples lost, doubled or changed.
        Assert.Equal(source.Sound!.Samples.Length, Listen(frames: 10).Count(sample => sample == 0.5f));

        source.Play();
        Assert.Equal(source.Sound.Samples.Length, Listen(frames: 10).Count(sample => sample == 0.5f));
    }

    [Fact]
    public void ATuneLoopsWithoutAGapAndFadesWithoutAClickWhenStopped()
    {
        SoundSource tune = Play(Level(0.5f, seconds: 0.11f), loops: true);
        Assert.All(Listen(frames: 20), sample => Assert.Equal(0.5f, sample));

        tune.Stop();
        // The leading 0.5 is the last level heard before the stop, so a sudden drop at the very
        // first sample is caught too.
        List<float> tail = [0.5f, .. Listen(frames: 2)];
        Assert.Equal(0, tail[^1]);
        Assert.All(tail.Zip(tail.Skip(1)), step => Assert.InRange(step.First - step.Second, 0, 0.01f));
    }

    [Fact]
    public void TheOldWorldsTuneEndsWhenAnotherWorldIsFollowed()
    {
        Play(Level(0.5f, seconds: 1), loops: true);
        Listen(frames: 2);

        Assert.Equal(0, Listen(frames: 2, new World(Catalog, World.Platform, seed: 1))[^1]);
    }

    private static Sound Level(float level, float seconds) =>
        new(seconds, () => [.. Enumerable.Repeat(level, (int)(seconds * Sound.SampleRate))]);

    private static SoundSource Play(Sound sound, bool loops = false) =>
        Scene.Spawn(new Node("Sound")).Add(new SoundSource { Sound = sound, Loops = loops, PlaysWhenShown = true });

    /// <summary>
    /// Returns the samples of all frames in a row. A test may pass another world to the same mixer
    /// to see the switch.
    /// </summary>
    private List<float> Listen(int frames, World? world = null)
    {
        world ??= World;
        List<float> heard = [];
        float[] buffer = new float[SamplesAFrame];
        for (int i = 0; i < frames; i++)
        {
            world.Step();
            mixer.Follow(SoundSource.PlayingIn(world));
            mixer.Fill(buffer);
            heard.AddRange(buffer);
        }

        return heard;
    }
}
