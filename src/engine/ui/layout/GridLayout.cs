namespace Vornikade.Engine;

/// <summary>Sets its children in rows of equal cells, from the top down and centred across.</summary>
public sealed class GridLayout : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; } = 1;

    /// <summary>Whether a row that is not full stands in the middle instead of at the left.</summary>
    public bool CentersLastRow { get; set; }

    /// <summary>Whether the grid's own height follows its rows.</summary>
    public bool FitsHeight { get; set; }

    protected override void Place(UiRect rect, List<UiRect> children)
    {
        var pitch = CellSize + Spacing;
        if (FitsHeight)
        {
            int rows = (children.Count + Columns - 1) / Columns;
            rect.Height = Math.Max(0, rows * pitch.Y - Spacing.Y) + Padding.Total.Y;
        }
        var top = rect.Area.Inset(Padding).At(Anchors.Top);
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            int cells = CentersLastRow ? Math.Min(Columns, children.Count - row * Columns) : Columns;
            var corner = top + new Vector2(column * pitch.X - (cells * pitch.X - Spacing.X) / 2, -row * pitch.Y - CellSize.Y);
            children[i].Fill(new Area(corner, corner + CellSize));
        }
    }
}
