using System.Diagnostics.CodeAnalysis;

namespace Vornikade.Engine;

/// <summary>
/// The test for a reference kept across frames: a destroyed object reads as gone, though its fields stay readable.
/// </summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>The node, or null when it is gone: <c>target.IfAlive()?.SetActive(false)</c>.</summary>
    public static Node? IfAlive(this Node? node) => node.IsAlive() ? node : null;

    /// <summary>The component, or null when it is gone: <c>target.IfAlive()?.GetDamaged(5)</c>.</summary>
    public static T? IfAlive<T>(this T? component) where T : Component => component.IsAlive() ? component : null;
}
