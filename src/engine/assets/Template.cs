namespace Vornikade.Engine;

/// <summary>A recipe for a tree of objects, of which the game makes as many copies as it likes.</summary>
public sealed class Template(string name, Func<Node> build)
{
    /// <summary>The last part of the resource path, and the name of every new copy.</summary>
    public string Name { get; } = name;

    /// <summary>A copy that is not in the world yet, so none of its components has been called.</summary>
    public Node Build()
    {
        Node node = build();
        node.Name = Name;
        return node;
    }

    /// <summary>A live copy with the template's pose as its local pose, under a parent or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null) => parent is null ? Scene.Spawn(Build()) : parent.AddChild(Build());

    /// <summary>A live copy at the top of the scene, already in place when its creation calls run.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation)
    {
        Node node = Build().At(position);
        node.LocalRotation = rotation;
        return Scene.Spawn(node);
    }
}
