namespace Vornikade.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Sets its children in a centred row, or in a column from the top down.</summary>
public sealed class StackLayout : UiLayout
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    /// <summary>Whether the stack's own length follows its children, as a scroll view's content must.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Whether children with a <see cref="LayoutHint"/> grow or shrink until the stack is exactly full.</summary>
    public bool FillsLength { get; set; }

    private bool IsRow => Axis == Axis.Horizontal;

    protected override void Place(UiRect rect, List<UiRect> children)
    {
        float wanted = Spacing * Math.Max(0, children.Count - 1);
        float weights = 0;
        foreach (var child in children)
        {
            wanted += Along(PreferredSize(child));
            weights += Weight(child);
        }
        if (FitsContent)
        {
            rect.Size = WithLength(rect.Size, wanted + Along(Padding.Total));
        }

        var room = rect.Area.Inset(Padding);
        float spare = Along(room.Size) - wanted;
        float done = IsRow && weights == 0 ? spare / 2 : 0;
        foreach (var child in children)
        {
            var size = PreferredSize(child);
            float length = Along(size) + (weights > 0 ? spare * Weight(child) / weights : 0);
            float middle = done + length / 2;
            var center = WithLength(room.Center, IsRow ? room.Min.X + middle : room.Max.Y - middle);
            var half = WithLength(size, length) / 2;
            child.Fill(new Area(center - half, center + half));
            done += length + Spacing;
        }
    }

    private static Vector2 PreferredSize(UiRect child) => child.Node.Get<LayoutHint>() is { } hint
        ? new Vector2(
            hint.PreferredWidth < 0 ? child.Width : hint.PreferredWidth,
            hint.PreferredHeight < 0 ? child.Height : hint.PreferredHeight)
        : child.Size;

    private float Weight(UiRect child) =>
        FillsLength && child.Node.Get<LayoutHint>() is { } hint ? (IsRow ? hint.FlexibleWidth : hint.FlexibleHeight) : 0;

    private float Along(Vector2 size) => IsRow ? size.X : size.Y;

    private Vector2 WithLength(Vector2 size, float length) => IsRow ? size with { X = length } : size with { Y = length };
}
