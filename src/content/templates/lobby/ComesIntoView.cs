namespace Vornikade.Content;

/// <summary>
/// Makes sure that a card's open menu is seen: it is drawn over the neighbouring cards and scrolled clear of the tabs.
/// </summary>
public sealed class ComesIntoView : Component
{
    private const float Clearance = 16;
    private const float ScrollSeconds = 0.2f;

    private Canvas? layer;

    protected override void OnEnable()
    {
        (layer ??= Node.Parent!.Add(new Canvas { SortOrder = 1 })).OverridesOrder = true;
        if (Node.GetInParents<ScrollView>() is not { } scroll)
        {
            return;
        }

        float hidden = scroll.Node.Rect.ScreenArea.Min.Y + Clearance - Node.Rect.ScreenArea.Min.Y;
        if (hidden > 0)
        {
            Node.TweenValue(scroll.Offset, scroll.Offset + hidden, ScrollSeconds, offset => scroll.Offset = offset)
                .Eased(Ease.Out);
        }
    }

    protected override void OnDisable()
    {
        layer?.OverridesOrder = false;
        Node.StopTweens();
    }
}
