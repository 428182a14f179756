namespace Vornikade.Content;

/// <summary>Keeps an icon and an amount side by side and centred, whatever is written into the amount.</summary>
public sealed class PriceTag : Component
{
    // Near enough for figures, and it spares measuring the text.
    private const float LetterWidthPerSize = 0.6f;
    private const float Gap = 4;

    public required Picture Icon { get; init; }
    public required Label Amount { get; init; }

    protected override void OnLateFrame()
    {
        float textWidth = Math.Min(Amount.Text.Length * Amount.FontSize * LetterWidthPerSize, Amount.Rect.Width);
        bool hasIcon = Icon.Node.ActiveSelf;
        Icon.At(-(textWidth + Gap) / 2, 0);
        Amount.At(hasIcon ? (Icon.Rect.Width + Gap) / 2 : 0, 0);
    }
}
