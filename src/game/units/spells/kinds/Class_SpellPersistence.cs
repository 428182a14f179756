/*
 * Sums the time passed in and runs the action once coolTime is reached; the count restarts at 0,
 * so 1.2 against a coolTime of 1 carries nothing over.
 */
namespace Vornikade.Game.Units;

/// <summary>One actor's stay in a lasting spell.</summary>
public sealed class Class_SpellPersistence(int coolTime, NpcBase actor)
{
    private float presentTime;

    public NpcBase npc { get; } = actor;

    public void AddTime(float time, Action action)
    {
        presentTime += time;
        if (presentTime >= coolTime)
        {
            presentTime = 0;
            action();
        }
    }
}
