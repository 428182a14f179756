namespace Vornikade.Game.Core;

/// <summary>A plain object of which each run has one.</summary>
public abstract class ClassSingleton<T> where T : class, new()
{
    public static T Instance => World.Current.Shared<T>();
}

/// <summary>The same as <see cref="ClassSingleton{T}"/>: a world runs on one thread, so neither needs a lock.</summary>
public abstract class XcSingleton<T> : ClassSingleton<T> where T : class, new();
