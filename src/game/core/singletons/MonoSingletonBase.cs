namespace Vornikade.Game.Core;

/// <summary>A manager that lives as long as its scene: found there on first use, or made.</summary>
public abstract class MonoSingletonBase<T> : Component where T : MonoSingletonBase<T>
{
    public static T Instance =>
        Existing ?? SingletonCache<T>.Current.MakeOn(Scene.Find(typeof(T).Name) ?? Scene.Spawn(new Node(typeof(T).Name)));

    /// <summary>The scene's manager without making one. A miss searches the whole scene each time.</summary>
    public static T? Existing => SingletonCache<T>.Current.Find();
}
