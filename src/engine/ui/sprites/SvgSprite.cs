namespace Vornikade.Engine;

/// <summary>A sprite drawn from SVG: a whole document, or just the elements inside one of this size.</summary>
public sealed class SvgSprite(string svg, float width, float height, Edges border = default)
    : Sprite(new Vector2(width, height), border)
{
    public string Document => svg.Contains("<svg", StringComparison.Ordinal)
        ? svg
        : FormattableString.Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Size.X}" height="{Size.Y}">{svg}</svg>""");
}
