namespace Vornikade.Engine;

// Finding children and components. Searches below a node see inactive objects too, unless told otherwise.
public sealed partial class Node
{
    /// <summary>The direct child of that name, or the descendant at a path such as "Body/Head".</summary>
    public Node? Child(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Node child in children)
        {
            if (first.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>The descendant of that name: direct children first, then each child's subtree in order.</summary>
    public Node? Descendant(string descendantName)
    {
        if (Child(descendantName) is { } direct)
        {
            return direct;
        }

        foreach (Node child in children)
        {
            if (child.Descendant(descendantName) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and everything below it, parents first. It allocates, so keep it out of per-frame code.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>The node's first component of that class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the template is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it.</summary>
    public T? GetInChildren<T>(bool activeOnly = false) where T : class
    {
        if (activeOnly && !IsActive)
        {
            return null;
        }

        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].GetInChildren<T>(activeOnly);
        }

        return found;
    }

    /// <summary>
    /// Every match on this node and below it, parents first, appended to <paramref name="into"/> if one is given.
    /// </summary>
    public List<T> GetAllInChildren<T>(bool activeOnly = false, List<T>? into = null) where T : class
    {
        into ??= [];
        if (activeOnly && !IsActive)
        {
            return into;
        }

        foreach (Component component in components)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }

        foreach (Node child in children)
        {
            child.GetAllInChildren(activeOnly, into);
        }

        return into;
    }
}
