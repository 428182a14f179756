namespace Vornikade.Game.Core;

/// <summary>Hands out instances of templates by resource path, and reuses those that have hidden themselves.</summary>
public sealed class PoolObjectGroup<T>(Node attach) where T : MonoBase, new()
{
    private readonly List<PoolObject<T>> m_activeList = [];
    private readonly List<PoolObject<T>> m_hideList = [];

    /// <summary>An opened instance, or null when the path holds no template.</summary>
    public T? Get(string path)
    {
        var entry = GetPoolObject(path);
        entry?.Open();
        return entry?.model;
    }

    public T? Get(string path, Vector3 position, Quaternion rotation)
    {
        var entry = GetPoolObject(path);
        entry?.Open(position, rotation);
        return entry?.model;
    }

    public PoolObject<T>? GetPoolObject(string path)
    {
        var entry = TakeHidden(path) ?? Make(path);
        if (entry != null)
        {
            m_activeList.Add(entry);
        }

        return entry;
    }

    /// <summary>Drives the open entries and takes back those that have closed.</summary>
    public void UpdateLogic()
    {
        for (var i = 0; i < m_activeList.Count; i++)
        {
            var entry = m_activeList[i];
            entry.model.IfAlive()?.UpdateLogic();
            if (!entry.model.IsAlive() || !entry.model.isOpen)
            {
                m_activeList.RemoveAt(i--);
                m_hideList.Add(entry);
            }
        }
    }

    public void Close()
    {
        m_activeList.ForEach(entry => entry.model.IfAlive()?.Close());
        m_hideList.AddRange(m_activeList);
        m_activeList.Clear();
    }

    public void Clear()
    {
        foreach (var child in attach.Children)
        {
            child.Destroy();
        }

        m_activeList.Clear();
        m_hideList.Clear();
    }

    private PoolObject<T>? TakeHidden(string path)
    {
        for (var i = 0; i < m_hideList.Count; i++)
        {
            var entry = m_hideList[i];
            if (!entry.model.IsAlive())
            {
                // It was put on another object and destroyed with that.
                m_hideList.RemoveAt(i--);
            }
            else if (entry.resKey == path)
            {
                m_hideList.RemoveAt(i);
                return entry;
            }
        }

        return null;
    }

    private PoolObject<T>? Make(string path) =>
        ResUtil.Create(path, attach) is { } instance ? new PoolObject<T>(path, instance.Get<T>() ?? instance.Add<T>()) : null;
}
