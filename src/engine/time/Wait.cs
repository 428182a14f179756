namespace Vornikade.Engine;

/// <summary>
/// What a routine waits for: <c>yield return Wait.Seconds(0.2f);</c>. Every wait lasts at least until the next frame.
/// </summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}
