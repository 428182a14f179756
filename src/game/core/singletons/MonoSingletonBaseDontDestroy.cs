namespace Vornikade.Game.Core;

/// <summary>A manager that, once made, outlives every scene load.</summary>
public abstract class MonoSingletonBaseDontDestroy<T> : Component where T : MonoSingletonBaseDontDestroy<T>
{
    public static T Instance => Existing ?? SingletonCache<T>.Current.MakeOn(MakeHolder());

    /// <summary>The manager without making one. A miss searches the whole scene each time.</summary>
    public static T? Existing => SingletonCache<T>.Current.Find();

    public static T setinst { set => SingletonCache<T>.Current.Manager = value; }

    private static Node MakeHolder()
    {
        var name = typeof(T).Name;
        var prepared = Scene.Find(name) == null ? Scene.Find("tqgo")?.Child(name) : null;
        var holder = prepared ?? Scene.Spawn(new Node(name));
        holder.SetParent(null);
        holder.KeepAcrossScenes();
        return holder;
    }
}
