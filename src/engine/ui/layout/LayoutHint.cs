namespace Vornikade.Engine;

/// <summary>The room that an object asks of a <see cref="StackLayout"/>.</summary>
public sealed class LayoutHint : Component
{
    /// <summary>Below 0, the rectangle's own width is used.</summary>
    public float PreferredWidth { get; set; } = -1;

    /// <summary>Below 0, the rectangle's own height is used.</summary>
    public float PreferredHeight { get; set; } = -1;

    /// <summary>The weight by which it shares in the spare width of a row that fills its length.</summary>
    public float FlexibleWidth { get; set; } = 1;

    /// <summary>The weight by which it shares in the spare height of a column that fills its length.</summary>
    public float FlexibleHeight { get; set; } = 1;
}
