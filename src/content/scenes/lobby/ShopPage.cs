namespace Vornikade.Content;

/// <summary>The shop's page.</summary>
public static class ShopPage
{
    public static (ScrollView Scroll, UiRect GemOffers) Build(Node page)
    {
        ScrollView scroll = page.PageScroller(); // PENDING: the offers
        return (scroll, scroll.Content.Node.Group("GemOffers").Rect.Anchor(Anchors.Top));
    }
}
