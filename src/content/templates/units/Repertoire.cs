using System.Collections.Immutable;

namespace Vornikade.Content;

/// <summary>A unit's clips with their events. Of the flags that are set, the one listed first plays.</summary>
internal sealed record Repertoire(Figure Figure)
{
    private const float BreathLength = 1.6f;

    private ImmutableArray<Func<Animator, Animator>> Rules { get; init; } = [];

    private Clip Rest { get; init; } = Figure.Clip(Motion.Idle, BreathLength) with { Name = "rest" };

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
        With(clip, flag, (animator, named) => animator.While(flag, named, speedParameter));

    public Repertoire Named(string name, Clip clip) => With(clip, name, (animator, named) => animator.Knowing(named));

    /// <summary>Only a unit that plays its clips by name may rest under a name that the states ask for.</summary>
    public Repertoire RestingAs(string name) => this with { Rest = Rest with { Name = name } };

    /// <summary>The kick of a gun that its state fires.</summary>
    public Repertoire Recoiling() =>
        With(Figure.Clip(Motion.Attack, 0.45f, 0.05f), Anim.Recoil, (animator, recoil) => animator.On(Anim.Recoil, recoil));

    public Repertoire Walking() => While(Anim.IsMove, Walk);

    /// <summary>All that the usual fighter does.</summary>
    public Repertoire Fighting(Clip attack) => While(Anim.IsAttack, attack).Walking();

    public Repertoire Fighting(float length, params float[] strikes) => Fighting(Blow(length, strikes));

    public Animator ToAnimator() => Rules.Aggregate(new Animator(Rest), (animator, rule) => rule(animator));

    private Repertoire With(Clip clip, string name, Func<Animator, Clip, Animator> rule)
    {
        Clip named = clip with { Name = name };
        return this with { Rules = Rules.Add(animator => rule(animator, named)) };
    }
}
