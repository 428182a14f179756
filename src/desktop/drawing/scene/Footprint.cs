namespace Vornikade.Desktop;

/// <summary>A box in normalised device coordinates, from -1 to 1 across the picture.</summary>
internal readonly record struct ScreenBox(Vector2 Min, Vector2 Max)
{
    public static readonly ScreenBox Empty = new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    /// <summary>More than the picture, for whatever can't be placed on it.</summary>
    public static readonly ScreenBox Everything = new(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

    public bool IsEmpty => !(Min.X <= Max.X && Min.Y <= Max.Y);

    /// <summary>A point in clip space; one at or behind the eye can land anywhere.</summary>
    public static ScreenBox Of(Vector4 clip)
    {
        if (!(clip.W > 0))
        {
            return Everything;
        }

        Vector2 point = clip.AsVector2() / clip.W;
        return new ScreenBox(point, point);
    }

    public ScreenBox With(Vector4 clip)
    {
        ScreenBox point = Of(clip);
        return new ScreenBox(Vector2.Min(Min, point.Min), Vector2.Max(Max, point.Max));
    }
}

/// <summary>A clearing of part of a surface, in its pixels from the lower left, as the driver counts them.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>
/// The cells of a surface that were drawn on, so that the next picture need clear only those. Clearing costs the software
/// driver a pass over every pixel, and most of the field's surface holds nothing but the cleared colour.
/// </summary>
internal sealed class Footprint
{
    /// <summary>The driver's own tiles are this size, so a cell is cleared as cheaply as one.</summary>
    public const int CellSize = 64;

    /// <summary>Each clearing of a part is a call of its own, dearer than clearing a few cells too many.</summary>
    private const int MostRects = 32;

    /// <summary>Cells between two marked ones in a row are cleared with them up to this many.</summary>
    private const int BridgedGap = 2;

    /// <summary>Above this share of the cells, the whole surface is cleared in one go.</summary>
    private const float MostShare = 0.7f;

    /// <summary>Rasterising may round a triangle's edge a pixel outwards.</summary>
    private const float Margin = 1.5f;

    private bool[] cells = [];
    private int columns;
    private int rows;
    private int marked;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Whether the marks tell all that was drawn on the surface since it was last clear.</summary>
    public bool IsKnown { get; private set; }

    /// <summary>Starts marking what is drawn next on a clear surface of this size.</summary>
    public void Begin(int width, int height)
    {
        (Width, Height) = (width, height);
        (columns, rows) = ((width + CellSize - 1) / CellSize, (height + CellSize - 1) / CellSize);
        if (cells.Length < columns * rows)
        {
            cells = new bool[columns * rows];
        }

        Array.Clear(cells, 0, columns * rows);
        marked = 0;
        IsKnown = true;
    }

    /// <summary>Something else was drawn on the surface, so the marks no longer tell what must be cleared.</summary>
    public void Forget() => IsKnown = false;

    public void Mark(ScreenBox box)
    {
        // A broken box can't say where its triangles went, so it marks everything.
        if (float.IsNaN(box.Min.X) || float.IsNaN(box.Min.Y) || float.IsNaN(box.Max.X) || float.IsNaN(box.Max.Y))
        {
            box = ScreenBox.Everything;
        }
        else if (box.IsEmpty)
        {
            return;
        }

        var size = new Vector2(Width, Height);
        Vector2 from = (box.Min + Vector2.One) / 2 * size - new Vector2(Margin);
        Vector2 to = (box.Max + Vector2.One) / 2 * size + new Vector2(Margin);
        int left = from.X >= 0 ? Math.Min((int)(from.X / CellSize), columns) : 0;
        int bottom = from.Y >= 0 ? Math.Min((int)(from.Y / CellSize), rows) : 0;
        int right = to.X < Width ? (int)MathF.Floor(to.X / CellSize) : columns - 1;
        int top = to.Y < Height ? (int)MathF.Floor(to.Y / CellSize) : rows - 1;
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                ref bool cell = ref cells[row * columns + column];
                marked += cell ? 0 : 1;
                cell = true;
            }
        }
    }

    /// <summary>
    /// The few rectangles that cover every marked cell, or false when clearing the whole surface is cheaper.
    /// </summary>
    public bool TryCover(List<PixelRect> rects)
    {
        rects.Clear();
        if (!IsKnown || marked > MostShare * columns * rows)
        {
            return false;
        }

        // Runs along each row; a run that the row below had too grows that row's rectangle upwards.
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (!cells[row * columns + column])
                {
                    continue;
                }

                int end = column;
                for (int next = column + 1; next < columns && next <= end + BridgedGap + 1; next++)
                {
                    end = cells[row * columns + next] ? next : end;
                }

                if (!GrowUpwards(rects, Rect(column, row, end, row)))
                {
                    if (rects.Count == MostRects)
                    {
                        return false;
                    }

                    rects.Add(Rect(column, row, end, row));
                }

                column = end;
            }
        }

        return true;
    }

    private static bool GrowUpwards(List<PixelRect> rects, PixelRect run)
    {
        for (int i = 0; i < rects.Count; i++)
        {
            PixelRect rect = rects[i];
            if (rect.X == run.X && rect.Width == run.Width && rect.Y + rect.Height == run.Y)
            {
                rects[i] = rect with { Height = run.Y + run.Height - rect.Y };
                return true;
            }
        }

        return false;
    }

    private PixelRect Rect(int left, int bottom, int right, int top)
    {
        (int x, int y) = (left * CellSize, bottom * CellSize);
        return new PixelRect(x, y, Math.Min((right + 1) * CellSize, Width) - x, Math.Min((top + 1) * CellSize, Height) - y);
    }
}
