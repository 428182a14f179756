namespace Vornikade.Content;

/// <summary>The nodes of a unit under construction, for its class to take what it needs.</summary>
internal sealed record UnitParts(Node Root, Node Model, Side Side)
{
    public Node Muzzle => this[Joint.Muzzle];

    public Node this[string joint] => Model.Descendant(joint) ?? throw new ArgumentException($"{Root.Name} has no {joint}.");

    /// <summary>A point on the ground in front of the unit, which no clip moves.</summary>
    public Node Ahead(string name, float distance) => Root.AddChild(name).At(0, 0, distance);

    /// <summary>Adds the tween that carries a leap through so many points.</summary>
    public void AddLeap(int points, float duration) =>
        Root.Add(new PathTween { Points = new Vector3[points], Duration = duration, Enabled = false });
}
