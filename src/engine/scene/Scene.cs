namespace Vornikade.Engine;

/// <summary>The running world's scene: making and finding objects, and loading another scene.</summary>
public static class Scene
{
    public static string Name => Graph.SceneName;

    /// <summary>Game seconds since the current scene came in.</summary>
    public static float Age => (float)(World.Current.Elapsed - Graph.LoadedAt);

    private static SceneGraph Graph => World.Current.Graph;

    /// <summary>Brings a new tree into the scene. Its creation calls run before this returns.</summary>
    public static Node Spawn(Node root)
    {
        Graph.Spawn(root);
        return root;
    }

    /// <summary>
    /// Replaces all but the kept objects with the named scene at the end of the frame, or later if the returned load is
    /// held. A newer load supersedes one that is still waiting.
    /// </summary>
    public static SceneLoad Load(string name)
    {
        SceneRecipe recipe = Assets.Load<SceneRecipe>(name) ?? throw new ArgumentException($"There is no scene {name}.");
        return Graph.PendingLoad = new SceneLoad(name, recipe);
    }

    /// <summary>The first active object of that name. It walks the whole scene, so keep the result.</summary>
    public static Node? Find(string name) => Find(new ListView<Node>(Graph.Roots), name);

    /// <summary>The first such component on an active object or, if asked, on any.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (Node root in Graph.Roots)
        {
            if (root.GetInChildren<T>(activeOnly: !includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (Node root in Graph.Roots)
        {
            root.GetAllInChildren(activeOnly: !includeInactive, found);
        }

        return found;
    }

    private static Node? Find(ListView<Node> nodes, string name)
    {
        foreach (Node node in nodes)
        {
            if (node.IsActive && (node.Name == name ? node : Find(node.Children, name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
