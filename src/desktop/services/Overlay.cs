namespace Vornikade.Desktop;

/// <summary>The layer on which the services show themselves: over the whole game, and lasting across scenes.</summary>
internal static class Overlay
{
    public const int Order = DrawOrder.Loading + 10;

    private const float BannerSeconds = 5;

    /// <summary>Builds a screen and shows it until it is destroyed.</summary>
    public static void Show(string name, Action<Node> build)
    {
        Node screen = Kit.Screen(name);
        build(screen.AddChild(Kit.Screen()));
        Scene.Spawn(screen.With(new Canvas { SortOrder = Order })).KeepAcrossScenes();
    }

    /// <summary>Slides a message in from the top edge for a few seconds. It takes no clicks.</summary>
    public static void Banner(string icon, string title, string text) => Show("Banner", screen =>
    {
        const float Height = 132;
        Scene.Find("Banner")?.Destroy();
        var above = new Vector3(0, (Canvas.Height + Height) / 2, 0);
        Vector3 shown = above - Vector3.UnitY * (Height + 16);
        Node panel = screen.Image("panel_blue", 600, Height).Node.At(above);
        panel.Icon(icon, 72).At(-240, 2);
        panel.Text(title, 26, 460, 36).Aligned(TextAlign.Left).Tinted(Kit.Gold).At(44, 34);
        panel.Text(text, 20, 460, 64).Aligned(TextAlign.Left).At(44, -14).ReadsTags = false;
        panel.TweenLocalPosition(shown, 0.35f).Eased(Ease.OutBack).Then(() =>
            panel.TweenLocalPosition(above, 0.25f).Delayed(BannerSeconds).Then(screen.Root.Destroy));
    });
}
