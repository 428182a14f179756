namespace Vornikade.Engine;

/// <summary>Places its object's shown children at the end of every frame.</summary>
public abstract class UiLayout : Component
{
    private readonly List<UiRect> children = [];

    public Edges Padding { get; set; }

    /// <summary>Places the children now, for code that needs their positions before the frame ends.</summary>
    public void Arrange()
    {
        children.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.ActiveSelf)
            {
                // An inner layout may fit its size to its content, which this one must know first.
                if (child.Get<UiLayout>() is { Enabled: true } inner)
                {
                    inner.Arrange();
                }
                children.Add(child.Rect);
            }
        }
        Place(Node.Rect, children);
    }

    protected abstract void Place(UiRect rect, List<UiRect> children);

    protected override void OnLateFrame() => Arrange();
}
