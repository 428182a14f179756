namespace Vornikade.Game.Core;

/// <summary>A kept manager that is always made on an object of its own, without a search of the scene.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T Instance => SingletonCache<T>.Current.Manager ?? Make();

    private static T Make()
    {
        var holder = Scene.Spawn(new Node(typeof(T).Name));
        holder.KeepAcrossScenes();
        return SingletonCache<T>.Current.MakeOn(holder);
    }
}
