namespace Vornikade.Game.Core;

/// <summary>One pooled component and the resource path that it was made from.</summary>
public sealed class PoolObject<T>(string key, T component) where T : MonoBase
{
    public readonly string resKey = key;
    public readonly T model = component;

    public void Open()
    {
        if (model.IsAlive())
        {
            model.Open();
        }
        else
        {
            Log.Error("PoolObject::Open()[null == model]");
        }
    }

    public void Open(Vector3 position, Quaternion rotation)
    {
        Open();
        model.Node.Position = position;
        model.Node.Rotation = rotation;
    }
}
