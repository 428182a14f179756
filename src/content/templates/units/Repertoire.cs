using System.Collections.Immutable;

namespace Vornikade.Content;

/// <summary>A unit's clips with their events. Of the flags that are set, the one listed first plays.</summary>
internal sealed record Repertoire(Figure Figure)
{
    private const float BreathLength = 1.6f;

    private ImmutableList<Func<Animator, Animator>> Rules { get; init; } = [];

    /// <summary>Only a unit that plays its clips by name may have one under a name that the states ask for.</summary>
    private string RestName { get; init; } = "rest";

    public Clip Walk => Figure.Clip(Motion.Walk, Figure.Stride);

    /// <summary>An attack that raises its blow at the first time, a second blow at each further one, and then its end.</summary>
    public Clip Blow(float length, params float[] strikes) => strikes.Skip(1).Aggregate(
        Signal<NpcBase>(Motion.Attack, length, npc => npc.AttackEventByAnimation(), strikes),
        (clip, time) => clip.Raise<NpcBase>(time, npc => npc.Attack2thEvent()));

    /// <summary>A motion that raises one event at its first strike, and then its end.</summary>
    public Clip Signal<T>(Motion motion, float length, Action<T> atStrike, params float[] strikes) where T : NpcBase =>
        Ending(Figure.Clip(motion, length, strikes).Raise(strikes[0], atStrike));

    public static Clip Ending(Clip clip) => clip.Raise<NpcBase>(clip.Length, npc => npc.AttackEndEventByAnimation());

    public Repertoire While(string flag, Clip clip, string? speedParameter = null) =>
        this with { Rules = Rules.Add(animator => animator.While(flag, clip with { Name = flag }, speedParameter)) };

    public Repertoire Named(string name, Clip clip) =>
        this with { Rules = Rules.Add(animator => animator.Knowing(clip with { Name = name })) };

    public Repertoire RestingAs(string name) => this with { RestName = name };

    /// <summary>The kick of a gun that its state fires.</summary>
    public Repertoire Recoiling()
    {
        Clip recoil = Figure.Clip(Motion.Attack, 0.45f, 0.05f) with { Name = Anim.Recoil };
        return this with { Rules = Rules.Add(animator => animator.On(Anim.Recoil, recoil)) };
    }

    public Repertoire Walking() => While(Anim.IsMove, Walk);

    /// <summary>All that the usual fighter does.</summary>
    public Repertoire Fighting(Clip attack) => While(Anim.IsAttack, attack).Walking();

    public Repertoire Fighting(float length, params float[] strikes) => Fighting(Blow(length, strikes));

    public Animator ToAnimator() => Rules.Aggregate(
        new Animator(Figure.Clip(Motion.Idle, BreathLength) with { Name = RestName }), (animator, rule) => rule(animator));
}
