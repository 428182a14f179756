namespace Vornikade.Tests;

/// <summary>The base of the test classes whose every test stages a fight in a fresh arena.</summary>
public abstract class ArenaTest : IDisposable
{
    private protected readonly Arena arena = new();

    protected Driver Game => arena.Game;

    public void Dispose()
    {
        arena.Dispose();
        GC.SuppressFinalize(this);
    }
}
