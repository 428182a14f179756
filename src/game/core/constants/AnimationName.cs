/*
 * Names a figure's clips and groups them into lists. Each constant's text is its own identifier
 * through nameof, so renaming one also changes the clip name that is looked for.
 */
namespace Vornikade.Game.Core;

/// <summary>The usual names of a figure's clips.</summary>
public static class AnimationName
{
    public const string Stand = nameof(Stand);
    public const string Attack = nameof(Attack);
    public const string Attacked = nameof(Attacked);
    public const string Run = nameof(Run);
    public const string Magic = nameof(Magic);
    public const string Magic2 = nameof(Magic2);
    public const string Ultimate = nameof(Ultimate);
    public const string Death = nameof(Death);
    public const string NewLife = nameof(NewLife);
    public const string Victory = nameof(Victory);

    public static readonly IReadOnlyList<string> AllName =
        [Stand, Attack, Attacked, Run, Magic, Magic2, Ultimate, Death, NewLife, Victory];

    /// <summary>
    /// Leaves out Stand, Attacked, Death, NewLife and Victory.
    /// </summary>
    public static readonly IReadOnlyList<string> breakName = [Attack, Run, Magic, Magic2, Ultimate];
    public static readonly IReadOnlyList<string> showActionNameArr = [Attack, Run, Magic, Victory, Ultimate];
    /// <summary>
    /// The same as showActionNameArr, in the same order, but without Run.
    /// </summary>
    public static readonly IReadOnlyList<string> RandomActionNameArr = [Attack, Magic, Victory, Ultimate];
}
