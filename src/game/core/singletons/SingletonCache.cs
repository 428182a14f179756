namespace Vornikade.Game.Core;

/// <summary>One world's remembered manager of one class; a destroyed manager counts as absent.</summary>
internal sealed class SingletonCache<T> where T : Component
{
    public static SingletonCache<T> Current => World.Current.Shared<SingletonCache<T>>();

    public T? Manager { get => field.IfAlive(); set; }

    /// <summary>The remembered manager, else the scene's: an active one first, then one that the scene holds hidden.</summary>
    public T? Find() => Manager ?? Search();

    /// <summary>Remembers a new manager before its creation call, which may well ask for it again.</summary>
    public T MakeOn(Node holder) => holder.Add(Manager = Activator.CreateInstance<T>());

    private T? Search()
    {
        var active = Scene.FindAll<T>();
        if (active.Count > 1)
        {
            Log.Error($"There is more than one {typeof(T).Name}in the scene");
        }

        return Manager = active.Count > 0 ? active[0] : Scene.Find<T>(includeInactive: true);
    }
}
