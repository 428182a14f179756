using System.Collections.Concurrent;
using System.Reflection;

namespace Vornikade.Engine;

/// <summary>The calls that the engine makes on a component. The first four come every frame.</summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
    Create,
    Start,
    Enable,
    Disable,
    Destroy,
    AppPause,
    AppResume,
    AppQuit,
}

/// <summary>Knows which per-frame hooks a class overrides, so that a frame never visits the many that do nothing.</summary>
internal static class FrameHooks
{
    public const int Count = 4;

    private static readonly string[] Methods = ["OnPhysicsStep", "OnFrame", "OnAnimate", "OnLateFrame"];
    private static readonly ConcurrentDictionary<Type, int> Masks = new();

    /// <summary>One bit for each overridden hook, by its number.</summary>
    public static int Of(Type type) => Masks.GetOrAdd(type, static type =>
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        return Enumerable.Range(0, Count)
            .Where(hook => type.GetMethod(Methods[hook], Flags, Type.EmptyTypes)!.DeclaringType != typeof(Component))
            .Sum(hook => 1 << hook);
    });
}
