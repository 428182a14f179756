/*
 * Builds one popup and binds it to an AdsWindow, whose ShowAds runs from the gold button and whose
 * ClickClose serves both ways of declining.
 */
namespace Vornikade.Content;

/// <summary>The popup that offers a reward for a video.</summary>
public static class AdOffer
{
    public static void Register(Catalog catalog) => catalog.AddTemplate("prepabs/UI/AdsWindow", Build);

    private static Node Build()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("", 560, 568);
        popup.Body.Radiance(Kit.Gold.WithAlpha(0.7f), 250).At(0, 120);
        popup.Body.Icon("video", 144).At(0, 120).Bobbing(4);
        Button watch = popup.Body.Button("WatchAd", Tone.Gold, "", 288, 80).At(104, -204);
        var offer = root.Add(new AdsWindow
        {
            titleText = popup.Title,
            explainText = popup.Body.Text("", 26, 488, 160).Dark().At(0, -64),
            btnText = watch.Label,
        });
        watch.AddListener(offer.ShowAds);
        // Keeps a fixed caption, as the window is not given its label. With the other button it
        // fills -248 to 248, with 16 between them.
        popup.Body.Button("DeclineAd", Tone.Blue, "id_NoThanks", 192, 80).At(-152, -204).AddListener(offer.ClickClose);
        popup.Close.AddListener(offer.ClickClose);
        return root;
    }
}
