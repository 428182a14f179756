namespace Vornikade.Engine;

/// <summary>
/// A named object in the scene tree, carrying components. A new node is inert: its components hear nothing until the
/// tree joins the world, through <see cref="Scene.Spawn"/> or by being put under a node that is in it.
/// </summary>
public sealed partial class Node(string name)
{
    // Most nodes have no children and one component, so each starts with these, which stay empty.
    private static readonly List<Node> NoChildren = [];
    private static readonly List<Component> NoComponents = [];

    private List<Node> children = NoChildren;
    private List<Component> components = NoComponents;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = "";

    /// <summary>Unique within the world; 0 until the node joins it.</summary>
    public int Id { get; private set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;

    /// <summary>Enumerate freely, but change the tree only through <see cref="SetParent"/> and <see cref="Destroy()"/>.</summary>
    public ListView<Node> Children => new(children);

    public ListView<Component> Components => new(components);

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the world, switched on, and under parents that are all switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True when this node's root outlives scene loads.</summary>
    public bool IsKept => Root.keep;

    /// <summary>The place among its siblings, which is the UI's draw and hit order. Out-of-range values are clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal World? World { get; private set; }
    internal bool IsDestroyed { get; private set; }

    private List<Node>? Siblings => Parent?.children ?? World?.Graph.Roots;
    private bool keep;

    /// <summary>Attaches a component and returns it. On an active node its creation call runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components = components == NoComponents ? new(capacity: 1) : components;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Puts a child last under this node, keeping its local pose, and returns the child.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public Node AddChild(string childName) => AddChild(new Node(childName));

    /// <summary>Attaches components and returns this node, for building trees in one expression.</summary>
    public Node With(params ReadOnlySpan<Component> parts)
    {
        foreach (Component part in parts)
        {
            Add(part);
        }

        return this;
    }

    /// <summary>Adds children and returns this node, for building trees in one expression.</summary>
    public Node With(params ReadOnlySpan<Node> nodes)
    {
        foreach (Node child in nodes)
        {
            AddChild(child);
        }

        return this;
    }

    /// <summary>Switches the node off and returns it, for building trees in one expression.</summary>
    public Node Hidden()
    {
        SetActive(false);
        return this;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>
    /// Moves the node last under a parent, or to the top of the scene. UI passes false, to keep its local pose.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsUnder(this) || (World is not null && parent.World is null)))
        {
            throw new InvalidOperationException($"{Name} can't go under {parent.Name}.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        parent?.children = parent.children == NoChildren ? [] : parent.children;
        Siblings?.Add(this);
        keep = false;
        InvalidatePose();
        if (keepWorldPose)
        {
            SetWorldPose(position, rotation, scale);
        }

        if (World is null && parent?.World is { } world)
        {
            Join(world);
        }

        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Lets a top node and its children outlive scene loads, until it is put under another node.</summary>
    public void KeepAcrossScenes() => keep = Parent is null;

    /// <summary>Takes a tree out of the world unharmed: it is inert again, like a new one, and may join later.</summary>
    public void Withdraw()
    {
        Siblings?.Remove(this);
        Parent = null;
        Leave();
        InvalidatePose();
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => World?.Graph.Doom(this);

    public void Destroy(float afterSeconds) => World?.Scheduler.Add(this, null, Destroy, afterSeconds, 0);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Join(World world)
    {
        World = world;
        Id = world.Graph.NextId();
        foreach (Node child in children)
        {
            child.Join(world);
        }
    }

    // The whole tree is marked before any component is told, so that creation calls can find one another.
    internal void RefreshActivity()
    {
        if (MarkActivity())
        {
            NotifyComponents();
        }
    }

    internal bool MarkActivity()
    {
        bool active = ActiveSelf && World is not null && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        foreach (Node child in children)
        {
            child.MarkActivity();
        }

        return true;
    }

    internal void NotifyComponents()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            if (child.ActiveSelf)
            {
                child.NotifyComponents();
            }

            // A creation call may move its node elsewhere; the sibling that slid into its place must not be skipped.
            if (i >= children.Count || children[i] != child)
            {
                i = -1;
            }
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        for (int i = 0; i < components.Count; i++)
        {
            components[i].Retire();
        }

        while (children.Count > 0)
        {
            children[^1].DestroyNow();
        }

        IsDestroyed = true;
        IsActive = false;
        Siblings?.Remove(this);
    }

    internal void Detach(Component component) => components.Remove(component);

    private void Leave()
    {
        IsActive = false;
        components.ForEach(static component => component.Refresh());
        World = null;
        children.ForEach(static child => child.Leave());
    }
}
