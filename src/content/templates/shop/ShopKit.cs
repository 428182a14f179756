namespace Vornikade.Content;

/// <summary>The pieces that the shop's tiles and popups share.</summary>
internal static class ShopKit
{
    /// <summary>Between two tiles.</summary>
    public const float Gap = 12;

    /// <summary>A tile that is one button: a name, a picture in a glow, and an empty slab for the price.</summary>
    public static PackTile Pack(this Node grid, string name, string background, string sprite, string title, Vector2 size)
    {
        Button button = grid.Image(background, size.X, size.Y).Clickable(name).AddListener(LobbyUi.PlayClick);
        Node tile = button.Node;
        tile.Image("glow", size.X - 8, 196).Faded(0.45f).At(0, 36);
        return new PackTile(
            button,
            tile.Icon(sprite, Math.Min(size.X - 24, 180)).At(0, 36),
            tile.Words(title, 22, size.X - 20, 50).At(0, size.Y / 2 - 32),
            tile.Image("button_green", size.X - 28, 60).At(0, 46 - size.Y / 2).Node);
    }

    public static void Sells(this Button button, string productId, string titleKey, Action<Product> completed) =>
        button.Node.Add(new StoreButton { ProductId = productId, TitleKey = titleKey, Completed = completed });

    /// <summary>A dark alcove with turning rays, for a popup's goods.</summary>
    public static Node Showcase(this Node body, float width, float height, float y)
    {
        Node alcove = body.Image("well", width, height).At(0, y).Node;
        alcove.Radiance(Kit.Sky, height - 16).At(0, 4);
        return alcove;
    }

    /// <summary>A popup's main button, with a price on it.</summary>
    public static (Button Button, Label Price) PayButton(this Node body, string currency, float y)
    {
        Button button = body.Button("Pay", Tone.Green, 300, 88).At(0, y).AddListener(LobbyUi.PlayClick);
        return (button, button.Node.Price(currency, "", 36).At(0, Kit.FaceLift).Amount);
    }
}

/// <summary>The parts of a tile that sells a pack.</summary>
internal sealed record PackTile(Button Button, Picture Picture, Label Title, Node Slab)
{
    public Label Amount(string icon, int amount) => Button.Node.Price(icon, LobbyUi.Figures(amount), 28).At(0, -72).Amount;

    public Label GemPrice(int gems) => Slab.Price("gem", LobbyUi.Figures(gems), 26).At(0, Kit.FaceLift).Amount;
}
