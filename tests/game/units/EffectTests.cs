using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class EffectTests : ArenaTest
{
    private static EffectMgr Effects => EffectMgr.Instance;

    [Fact]
    public void Effects_close_when_they_have_played_and_are_then_reused()
    {
        Effect?[] PlayTwo() => [Effects.Play(EffectMgr.HitEffect, Vector3.Zero), Effects.Play(EffectMgr.HitEffect, Vector3.One)];
        Effect?[] first = PlayTwo();
        Assert.Equal(2, Showing("Hitted_fx"));

        Game.Until(() => Showing("Hitted_fx") == 0, 2);

        Assert.Equal(first.ToHashSet(), PlayTwo().ToHashSet());
    }

    [Fact]
    public void A_looping_effect_follows_its_object_until_that_is_gone()
    {
        NpcBase unit = arena.Play(Red, "Zombie", 13, 3);
        Effect effect = Effects.Play(EffectMgr.HitEffect, unit.Node, 1, _loop: true)!;

        Game.Wait(4);
        Assert.True(effect.isOpen && Vector3.Distance(effect.Node.Position, unit.GetPos) < 0.1f);

        Remove(unit);
        Game.Wait(0.1f);
        Assert.False(effect.isOpen);
    }

    [Fact]
    public void A_missing_effect_is_logged_and_answers_nothing()
    {
        Assert.Null(Effects.Play("prepabs/Effects/Nothing", Vector3.Zero));
        Assert.Contains("prepabs/Effects/Nothing", Assert.Single(Game.Faults));
    }

    [Fact]
    public void Sounds_overlap_are_reused_once_silent_and_obey_the_option()
    {
        Node? Play() => EffSoundMgr.Instance.GetAudio("EffSound_Zap");
        Node first = Play()!;
        Assert.NotSame(first, Play());

        Game.Until(() => !first.IsActive, 5);
        Assert.Same(first, Play());
        Assert.True(first.Require<SoundSource>().IsPlaying);

        Game.Profile.isEffSoundOn = false;
        Assert.Null(Play());
    }

    [Fact]
    public void A_hit_flashes_only_its_victim_and_a_second_hit_does_not_lengthen_the_flash()
    {
        static bool Flashes(NpcBase actor) =>
            actor.Node.GetAllInChildren<Renderer>().Exists(part => part.Material.Shader == Shader.RimLight);
        NpcBase leader = arena.Play(Blue, "Archer", 13, 35);

        leader.GetDamaged(1);
        Game.Wait(0.1f);
        leader.GetDamaged(1);

        Assert.Equal([leader], arena.Units(Blue).Where(Flashes));
        Assert.Equal(0.1f, arena.TimeUntil(() => !Flashes(leader)), 0.03f);
    }

    [Fact]
    public void A_unit_that_inherits_a_fallen_ones_model_finds_it_at_rest_and_unlit()
    {
        static List<(Vector3, Quaternion, bool, Shader?)> Look(Node model) =>
            [.. model.Subtree().Select(part => (part.LocalPosition, part.LocalRotation, part.IsActive, part.Get<Renderer>()
                ?.Material.Shader))];
        NpcBase first = arena.Play(Blue, "Dwarf", 13, 35);
        Node model = first.Node.Child(Joint.Model)!;
        var asNew = Look(model);
        Game.Wait(2.1f);
        first.GetDamaged(Sturdy);
        Game.Frame();

        NpcBase second = arena.Play(Blue, "Dwarf", 13, 35);

        Assert.Same(second.Node, model.Parent);
        Assert.Equal(asNew, Look(model));
    }

    [Fact]
    public void A_tile_sheet_plays_its_rows_from_the_top_and_stops_on_its_last_tile()
    {
        var quad = new MeshRenderer();
        Scene.Spawn(new Node("Sheet").With(quad, new TileAnimation { tileX = 4, tileY = 2, maxTileCount = 8 }));

        Game.Wait(0.25f);
        Assert.Equal(new Vector2(0.25f, 0.5f), quad.Material.TextureOffset);
        Game.Wait(2);
        Assert.Equal(new Vector2(0.75f, 0), quad.Material.TextureOffset);
    }
}
