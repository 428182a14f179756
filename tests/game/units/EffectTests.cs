/*
 * Plays effects, sounds, hit flashes and tile sheets in a running battle and checks when they end
 * and what gets reused. Units come from the inherited arena, while Game moves time on by frames,
 * by waits or until a condition holds. EffectMgr and EffSoundMgr are shared instances, so the
 * sound tests subscribe to Asked before the unit is played, to miss no request.
 */
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class EffectTests : ArenaTest
{
    private static EffectMgr Effects => EffectMgr.Instance;

    [Fact]
    public void EffectsCloseWhenTheyHavePlayedAndAreThenReused()
    {
        Effect?[] PlayTwo() => [Effects.Play(EffectMgr.HitEffect, Vector3.Zero), Effects.Play(EffectMgr.HitEffect, Vector3.One)];
        Effect?[] first = PlayTwo();
        Assert.Equal(2, Showing("Hitted_fx"));

        Game.Until(() => Showing("Hitted_fx") == 0, 2);

        // Compared as sets because the order in which closed effects are handed out again does not
        // matter, just that they are the same two objects.
        Assert.Equal(first.ToHashSet(), PlayTwo().ToHashSet());
    }

    [Fact]
    public void ALoopingEffectFollowsItsObjectUntilThatIsGone()
    {
        NpcBase unit = arena.Play(Red, "Zombie", 13, 3);
        Effect effect = Effects.Play(EffectMgr.HitEffect, unit.Node, 1, _loop: true)!;

        // The wait outlasts the two seconds in which a plain hit effect closes, so an open effect
        // here shows that looping works.
        Game.Wait(4);
        Assert.True(effect.isOpen && Vector3.Distance(effect.Node.Position, unit.GetPos) < 0.1f);

        Remove(unit);
        Game.Wait(0.1f);
        Assert.False(effect.isOpen);
    }

    /// <summary>
    /// The list must equal exactly three entries for three hits, so a doubled request or a
    /// different sound asked for in that time fails the test.
    /// </summary>
    [Theory]
    [InlineData("Hydra", "EffSound_HydraAtt")]
    [InlineData("InfernoTower", "EffSound_InfernoTowerAtt")]
    public void EachBiteAndEachTickOfTheBeamIsHeardOnceByTheCardsOwnSound(string key, string sound)
    {
        NpcBase foe = arena.Dummy(Blue, 13, 19);
        List<string> asked = [];
        EffSoundMgr.Instance.Asked += asked.Add;
        arena.Play(Red, key, 13, 15);

        arena.Hits(foe, 3);

        Assert.Equal([sound, sound, sound], asked);
    }

    /// <summary>
    /// Some of these cards field several units, so the number of requests is left open and just the
    /// sound's name is checked.
    /// </summary>
    [Theory]
    [InlineData("Bats", "EffSound_BatsAtt")]
    [InlineData("Bats_s", "EffSound_BatsAtt")]
    [InlineData("Bee", "EffSound_BeeAtt")]
    [InlineData("Bees", "EffSound_BeeAtt")]
    [InlineData("BabyDragon", "EffSound_BabyDragonAtt")]
    public void EachFlyerStrikesWithTheSoundOfItsCard(string key, string sound)
    {
        NpcBase foe = arena.Dummy(Blue, 13, 19);
        List<string> asked = [];
        EffSoundMgr.Instance.Asked += asked.Add;
        arena.Play(Red, key, 13, 15);

        arena.Hits(foe, 2);

        Assert.NotEmpty(asked);
        Assert.All(asked, each => Assert.Equal(sound, each));
    }

    [Fact]
    public void AMissingEffectIsLoggedAndAnswersNothing()
    {
        Assert.Null(Effects.Play("prepabs/Effects/Nothing", Vector3.Zero));
        Assert.Contains("prepabs/Effects/Nothing", Assert.Single(Game.Faults));
    }

    [Fact]
    public void SoundsOverlapAreReusedOnceSilentAndObeyTheOption()
    {
        Node? Play() => EffSoundMgr.Instance.GetAudio("EffSound_Zap");
        Node first = Play()!;
        // The first sound is still playing, so a second request has to get another node instead of
        // cutting it off.
        Assert.NotSame(first, Play());

        Game.Until(() => !first.IsActive, 5);
        Assert.Same(first, Play());
        Assert.True(first.Require<SoundSource>().IsPlaying);

        Game.Profile.isEffSoundOn = false;
        Assert.Null(Play());
    }

    [Fact]
    public void AHitFlashesOnlyItsVictimAndASecondHitDoesNotLengthenTheFlash()
    {
        // A flash is recognised by the RimLight shader on a renderer anywhere below the unit's
        // node.
        static bool Flashes(NpcBase actor) =>
            actor.Node.GetAllInChildren<Renderer>().Exists(part => part.Material.Shader == Shader.RimLight);
        NpcBase leader = arena.Play(Blue, "Archer", 13, 35);

        leader.GetDamaged(1);
        Game.Wait(0.1f);
        leader.GetDamaged(1);

        Assert.Equal([leader], arena.Units(Blue).Where(Flashes));
        // The second hit lands 0.1 s into the flash, which must end 0.1 s later. Had that hit
        // restarted it, about 0.2 s would remain.
        Assert.Equal(0.1f, arena.TimeUntil(() => !Flashes(leader)), 0.03f);
    }

    [Fact]
    public void AUnitThatInheritsAFallenOnesModelFindsItAtRestAndUnlit()
    {
        // Takes pose, active flag and shader of the whole model tree, so two looks are equal just
        // when no part was left moved, hidden or lit.
        static List<(Vector3, Quaternion, bool, Shader?)> Look(Node model) =>
            [.. model.Subtree().Select(part => (part.LocalPosition, part.LocalRotation, part.IsActive, part.Get<Renderer>()
                ?.Material.Shader))];
        NpcBase first = arena.Play(Blue, "Dwarf", 13, 35);
        Node model = first.Node.Child(Joint.Model)!;
        var asNew = Look(model);
        Game.Wait(2.1f);
        // The killing blow also starts a flash, so the model is given up while lit and in
        // mid-pose, the hardest state to restore.
        first.GetDamaged(Sturdy);
        Game.Frame();

        NpcBase second = arena.Play(Blue, "Dwarf", 13, 35);

        // Proves that the second unit really took over the same model; without this the comparison
        // of looks would show nothing about reuse.
        Assert.Same(second.Node, model.Parent);
        Assert.Equal(asNew, Look(model));
    }

    /// <summary>
    /// With 4 by 2 tiles a step is 0.25 across and 0.5 down. Offset (0.25, 0.5) is the second tile
    /// of the top row, and (0.75, 0) is the eighth and last, where the sheet stays.
    /// </summary>
    [Fact]
    public void ATileSheetPlaysItsRowsFromTheTopAndStopsOnItsLastTile()
    {
        var quad = new MeshRenderer();
        Scene.Spawn(new Node("Sheet").With(quad, new TileAnimation { tileX = 4, tileY = 2, maxTileCount = 8 }));

        Game.Wait(0.25f);
        Assert.Equal(new Vector2(0.25f, 0.5f), quad.Material.TextureOffset);
        Game.Wait(2);
        Assert.Equal(new Vector2(0.75f, 0), quad.Material.TextureOffset);
    }
}
