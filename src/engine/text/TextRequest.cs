namespace Vornikade.Engine;

/// <summary>Where a text sits in its box.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Everything that decides a text's layout; a side of the box that is 0 or less sets no limit.</summary>
public readonly record struct TextRequest(
    string Text,
    Vector2 Box,
    float Size,
    float MinSize,
    TextAlign Align = TextAlign.Center,
    bool Wrap = true,
    bool ReadTags = true,
    float LineSpacing = 1,
    HanForms HanForms = HanForms.Chinese);
