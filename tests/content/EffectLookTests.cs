/*
 * Plays effects in a running game and inspects their live particles, for spells against the range
 * and duration in their data, and for pooled effects at the start and after the end.
 */
namespace Vornikade.Tests;

public sealed class EffectLookTests
{
    [Theory]
    [InlineData("Freeze")]
    [InlineData("Poison")]
    [InlineData("Zap")]
    [InlineData("FireDragon")]
    public void ASpellMarksItsRealAreaForItsRealTime(string key)
    {
        using var game = new Driver();
        SpownTypeData spell = SpellDataMgr.Instance.GetSpownTypeData(key)!;
        Node effect = Assets.Load<Template>($"prepabs/Spell/fx_{key}")!.Instantiate();
        // Sizes are halved because the range is a radius; with no ground mark alive the answer is
        // 0 instead of an exception.
        float WidestMark() => effect.GetAllInChildren<ParticleEmitter>()
            .Where(emitter => emitter.Recipe.Facing == ParticleFacing.Ground)
            .SelectMany(emitter => emitter.Particles.ToArray().Select(mark => emitter.Recipe.SizeOf(mark) / 2))
            .DefaultIfEmpty().Max();

        game.Wait(spell.Durationtime - 0.1f);
        Assert.Equal(spell.Range, WidestMark(), spell.Range * 0.05f);

        // The clock now stands at duration - 0.1 + 1.1, one second past the spell's end.
        game.Wait(1.1f);
        Assert.Equal(0, WidestMark());
    }

    [Fact]
    public void EveryPlayedEffectShowsSomethingAndThenGoesBackToItsPool()
    {
        using var game = new Driver();
        string[] paths =
            [.. GameContent.Catalog.PathsOf<Template>().Where(path => path.Contains("/Effects/") && !path.EndsWith("_copy"))];
        Node[] effects = [.. paths.Select(path => EffectMgr.Instance.Play(path, Vector3.Zero)!.Node)];

        game.Wait(0.1f);
        // An empty list would pass both checks below.
        Assert.NotEmpty(effects);
        Assert.All(effects, effect =>
            Assert.Contains(effect.GetAllInChildren<ParticleEmitter>(), emitter => !emitter.Particles.IsEmpty));

        game.Wait(3);
        Assert.DoesNotContain(effects, effect => effect.ActiveSelf);
    }
}
