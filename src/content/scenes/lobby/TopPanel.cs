/*
 * Builds the status bar with experience, level, gold and gems, and registers the two effects in
 * which coins or gems fly in. The labels and icons are made first, since TopPanelWindow takes them
 * as fields; the purse buttons are wired last, because their handlers are methods of that window.
 */
namespace Vornikade.Content;

/// <summary>The lobby's status bar, and the coins and gems that fly into it.</summary>
public static class TopPanel
{
    private const int Particles = 14;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/GetGoldEffect", () => FlyIn("gold", coins => new GetGoldEffect { ps = coins }));
        catalog.AddTemplate("prepabs/UI/GetGemEffect", () => FlyIn("gem", gems => new GetGemEffect { ps = gems }));
    }

    public static TopPanelWindow Build(Node lobby)
    {
        Node panel = lobby.Group(nameof(TopPanelWindow)).At(0, 535);
        panel.Image("panel_blue", Canvas.Width + 48, 112).At(0, 16).Blocking();
        Picture experience = panel.Bar("bar_blue", 164, 36, x: -194);
        // Empties the bar so that no progress shows before the window has set it.
        experience.FillAmount = 0;
        Label experienceText = panel.Text("", 20, 124, 30).At(-182, 0);
        Label level = panel.Icon("experience", 60).At(-282, 0).Node.Text("", 26, 44).At(0, -1);
        var gold = Purse(panel, "GoldShop", "gold", x: 12, width: 196);
        var gems = Purse(panel, "GemShop", "gem", x: 222, width: 172);
        var window = panel.Add(new TopPanelWindow
        {
            mLevText = level,
            mExpText = experienceText,
            Fill = experience,
            mMoneyText = gold.Amount,
            mGoldImg = gold.Icon,
            mGemsText = gems.Amount,
            mGemImg = gems.Icon,
        });
        gold.Button.AddListener(window.ClickTopPanelGold);
        gems.Button.AddListener(window.ClickTopPanelGem);
        return window;
    }

    /// <summary>
    /// Lays the purse out from its width: for gold, 196 wide, the coin stands at 12 - 98 = -86 and
    /// the plus at 98 - 16 = 82. The clickable pane is 16 units wider than the visible well.
    /// </summary>
    private static (Button Button, Label Amount, Node Icon) Purse(Node panel, string name, string icon, float x, float width)
    {
        Button button = panel.Pane(Color.Clear, width + 16, 64).At(x, 0).Clickable(name).AddListener(LobbyUi.PlayClick);
        Node purse = button.Node;
        purse.Image("well", width, 42);
        purse.Icon("button_plus", 44).At(width / 2 - 16, 0);
        return (button, purse.Text("", 24, width - 76, 34).Literal().At(-2, 1), purse.Icon(icon, 50).At(12 - width / 2, 1).Node);
    }

    /// <summary>
    /// Makes the fourteen icons first and passes them to the effect as an array, so gold and gems
    /// differ only in the sprite and the component.
    /// </summary>
    private static Node FlyIn(string sprite, Func<Node[], FlyInEffect> effect)
    {
        var root = new Node("FlyIn");
        Node canvas = root.AddChild("Particles").OwnCanvas(DrawOrder.FlyIn);
        return root.With(effect([.. Enumerable.Range(0, Particles).Select(_ => canvas.Icon(sprite, 128).Node)]));
    }
}
