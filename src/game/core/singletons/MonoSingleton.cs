namespace Vornikade.Game.Core;

/// <summary>A manager that registers itself when its object is created, and is never searched for or made.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    public static T? Instance => SingletonCache<T>.Current.Manager;

    public virtual void AwakeLogic() { }

    protected override void OnCreate()
    {
        SingletonCache<T>.Current.Manager = (T)this;
        AwakeLogic();
    }
}
