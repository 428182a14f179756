/*
 * Builds the popup frame first, because the window component takes its title and text labels and
 * the buttons then call the window's methods. Register wraps Build for the catalog and passes on
 * only the node, while a direct caller gets the component.
 */
namespace Vornikade.Content;

/// <summary>The popup that offers to sign in, over the loading screen or the options.</summary>
public static class SignInPrompt
{
    public static void Register(Catalog catalog) => catalog.AddTemplate("prepabs/UI/SnsLoginWindow", () => Build().Node);

    public static tqSnsLoginWindow Build()
    {
        Node root = Kit.Screen("SnsLoginWindow");
        // One step above the loading screen's order, or that screen could cover the popup.
        PopupFrame popup = root.Popup("", 560, 520, DrawOrder.Loading + 1);
        popup.Body.Icon("shield", 120).At(0, 136);
        var window = root.Add(new tqSnsLoginWindow
        {
            mtitleText = popup.Title,
            mexplainText = popup.Body.Text("", 24, 488, 176).Dark().At(0, -24),
        });
        popup.Body.Button("Guest", Tone.Blue, "id_PlayAsGuest", 236, 80).At(-126, -180).AddListener(window.ClickClose);
        popup.Body.Button("SignIn", Tone.Gold, "id_SignIn", 236, 80).At(126, -180).AddListener(window.Click_SnsLogin);
        popup.Close.AddListener(window.ClickClose);
        return window;
    }
}
