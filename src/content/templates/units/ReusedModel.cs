namespace Vornikade.Content;

/// <summary>
/// Hands a unit's model on to the next of its kind when the unit goes: a model is half of what a unit costs to make.
/// </summary>
internal sealed class ReusedModel(Figure figure, Node model) : Component
{
    private readonly int piecesWhenBare = Pieces(model);

    /// <summary>Gives a unit a model at rest, a spare one if there is one.</summary>
    public static Node AddTo(Node unit, Figure figure)
    {
        Node model = SparesOf(figure).TryPop(out Node? spare) ? unit.AddChild(figure.Restore(spare)) : figure.Build(unit);
        unit.Add(new ReusedModel(figure, model));
        return model;
    }

    protected override void OnDestroy()
    {
        // A model that was given effects or behaviour of its own goes with its unit.
        if (model.Parent == Node && Pieces(model) == piecesWhenBare)
        {
            model.Withdraw();
            SparesOf(figure).Push(model);
        }
    }

    private static Stack<Node> SparesOf(Figure figure)
    {
        var spares = World.Current.Shared<Dictionary<Figure, Stack<Node>>>();
        return spares.GetValueOrDefault(figure) ?? (spares[figure] = []);
    }

    private static int Pieces(Node node)
    {
        int count = 1 + node.Components.Count;
        foreach (Node child in node.Children)
        {
            count += Pieces(child);
        }

        return count;
    }
}
