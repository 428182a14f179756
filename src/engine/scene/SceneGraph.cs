namespace Vornikade.Engine;

/// <summary>A world's objects and the order in which their components are started, run and destroyed.</summary>
internal sealed class SceneGraph
{
    private readonly List<Component>[] lists = [.. Enumerable.Range(0, FrameHooks.Count).Select(_ => new List<Component>())];
    private readonly Queue<Component> starting = new();
    private readonly Queue<Node> doomedNodes = new();
    private readonly Queue<Component> doomedComponents = new();
    private int lastId;

    public List<Node> Roots { get; } = [];
    public string SceneName { get; private set; } = "";

    /// <summary>The world's elapsed seconds when the current scene came in.</summary>
    public double LoadedAt { get; private set; }
    public SceneLoad? PendingLoad { get; set; }

    public int NextId() => ++lastId;

    public void Doom(Node node) => doomedNodes.Enqueue(node);

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    /// <summary>Brings trees into the world together, so that each creation call can find all of them.</summary>
    public void Spawn(params ReadOnlySpan<Node> roots)
    {
        foreach (Node root in roots)
        {
            Roots.Add(root);
            root.Join(World.Current);
            root.MarkActivity();
        }

        foreach (Node root in roots)
        {
            root.NotifyComponents();
        }
    }

    public void Enlist(Component component)
    {
        if (!component.Started)
        {
            starting.Enqueue(component);
        }

        int missing = FrameHooks.Of(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        for (int hook = 0; hook < FrameHooks.Count; hook++)
        {
            if ((missing & (1 << hook)) != 0)
            {
                lists[hook].Add(component);
            }
        }
    }

    public void StartNewComponents()
    {
        while (starting.TryDequeue(out Component? component))
        {
            if (component is { IsRunning: true, Started: false })
            {
                component.Started = true;
                component.Call(Hook.Start);
            }
        }
    }

    /// <summary>Calls one per-frame hook in the order of enabling, and drops the components that stopped running.</summary>
    public void Run(Hook hook)
    {
        StartNewComponents();
        List<Component> list = lists[(int)hook];
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~(1 << (int)hook);
                continue;
            }

            list[kept++] = component;
            if (component.Started)
            {
                component.Call(hook);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Hook hook)
    {
        foreach (Component component in Scene.FindAll<Component>())
        {
            component.Call(hook);
        }
    }

    public void EndFrame()
    {
        DestroyDoomed();
        if (PendingLoad is { AllowActivation: true } load)
        {
            PendingLoad = null;
            Activate(load);
        }
    }

    private void DestroyDoomed()
    {
        while (doomedComponents.TryDequeue(out Component? component))
        {
            component.Retire();
            component.Node.Detach(component);
        }

        while (doomedNodes.TryDequeue(out Node? node))
        {
            node.DestroyNow();
        }
    }

    private void Activate(SceneLoad load)
    {
        // A destroy call may make a new object, which must not slip into the next scene.
        while (Roots.Find(root => !root.IsKept) is { } leftover)
        {
            leftover.DestroyNow();
        }

        SceneName = load.Name;
        LoadedAt = World.Current.Elapsed;
        try
        {
            Spawn([.. load.Recipe.Build()]);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        load.IsDone = true;

        // Started at once, so that the scene's first picture is already set up.
        StartNewComponents();
    }
}
