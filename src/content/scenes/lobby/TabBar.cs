/*
 * Builds the bar of four tabs, each with a resting icon and a selected look, and the group
 * components that run them. A tab changes through two parts: UIObjectActive holds the two looks,
 * and UILayEleSize holds the layout hint with its narrow and wide sizes. The tabs are listed in
 * the same order as the lobby's pages.
 */
using Vornikade.Game.Lobby.Fendrel;
using Vornikade.Game.Lobby.Strengthen;

namespace Vornikade.Content;

/// <summary>The four tabs along the bottom of the lobby; the selected one widens and shows its name.</summary>
public static class TabBar
{
    private const float Height = 96;
    private const float NarrowWidth = 140;
    /// <summary>
    /// Three narrow tabs take 420 units and the selected one gets the rest, so the row stays
    /// exactly as wide as the canvas.
    /// </summary>
    private const float WideWidth = Canvas.Width - 3 * NarrowWidth;

    public static (UITabBtnGroup Group, tqBottonTabGroup Slider) Build(Node lobby)
    {
        Node slider = lobby.Group("TabBar");
        // Measured from the screen's middle, this puts the row's lower edge on the canvas's lower
        // edge.
        Node row = slider.Group("Tabs", Canvas.Width, Height).At(0, (Height - Canvas.Height) / 2)
            .With(new StackLayout { FillsLength = true });
        var group = row.Add(new UITabBtnGroupStrengthen
        {
            tabBtnList =
            [
                Tab<UITabBtnFendrel>(row, "ShopTab", "shop", "id_Store"),
                Tab<UiTabBtn_CardDeck>(row, "CardsTab", "cards", "id_CardsTab"),
                Tab<UITabBtnFendrel>(row, "BattleTab", "swords", "id_UIBattle"),
                Tab<UITabBtnFendrel>(row, "TitleTab", "shield", "id_Vornikade"),
            ],
        });
        var slide = slider.Add(new MoveTween { Duration = 0.25f, Ease = Ease.Out, Enabled = false });
        return (group, slider.Add(new tqBottonTabGroup { mTp = slide }));
    }

    private static T Tab<T>(Node row, string name, string icon, string key) where T : UITabBtn, new()
    {
        Button button = row.Image("tab", NarrowWidth, Height).Clickable(name).AddListener(LobbyUi.PlayClick);
        button.Sinks = false;
        Node tab = button.Node;
        Node resting = tab.Icon(icon, 64).Node;
        // Created without a size, because the stretch on the next line fits it to the tab and lets
        // it follow when the tab widens.
        Node selected = tab.Image("tab_on", 0, 0).Hidden().Node;
        selected.Rect.Stretch(new Edges(0, -6, 0, 0));
        selected.Icon(icon, 76).At(0, 24);
        selected.Caption(key, 24, WideWidth - 24, 32).At(0, -30);
        var room = tab.Add(new LayoutHint { PreferredWidth = NarrowWidth });
        return tab.Add(new T
        {
            btnClick = button,
            components =
            [
                tab.Add(new UIObjectActive { objectList = [resting, selected] }),
                tab.Add(new UILayEleSize { layoutElement = room, smallSize = NarrowWidth, bigSize = WideWidth, speed = 0.25f }),
            ],
        });
    }
}
