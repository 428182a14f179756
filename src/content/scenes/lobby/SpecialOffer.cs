namespace Vornikade.Content;

/// <summary>The offer of free special forces, beside their picker.</summary>
public static class SpecialOffer
{
    public static Node Build(Node page) => page.Group("SpecialOffer", 104, 104).At(-264, 50); // PENDING: the offer
}
