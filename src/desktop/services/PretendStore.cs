/*
 * Answers a purchase with a popup whose buttons all lead to End, which takes the screen down and
 * then tells the caller true for confirm, false for cancel or close. No payment is made on the
 * way. Separately, it opens the configured store page in the system's browser.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vornikade.Desktop;

/// <summary>A store that asks for a confirmation and charges nothing.</summary>
public sealed class PretendStore : IStore
{
    public void Buy(Product product, Action<bool> ended) => Overlay.Show("StoreConfirmation", screen =>
    {
        void End(bool bought)
        {
            screen.Root.SetActive(false);
            screen.Root.Destroy();
            ended(bought);
        }

        PopupFrame popup = screen.Popup("id_Store_Title", 540, 440, Overlay.Order);
        popup.Body.Icon("shop", 96).At(0, 108);
        popup.Body.Words(product.Title, 32, 470, 48).Dark().At(0, 32);
        popup.Body.Caption("id_Store_NoCharge", 22, 460, 84).Dark().At(0, -40);
        popup.Body.Button("CancelPurchase", Tone.Blue, "id_Store_Cancel", 216).At(-120, -144).AddListener(() => End(false));
        popup.Body.Button("ConfirmPurchase", Tone.Gold, "id_Store_Confirm", 216).At(120, -144).AddListener(() => End(true));
        popup.Close.AddListener(() => End(false));
    });

    /// <summary>
    /// An unset or relative address fails TryCreate and ends, like a scheme other than https, in a
    /// log line and no page.
    /// </summary>
    public void OpenPage()
    {
        // Only a web address is handed to the system, which would also run a program.
        if (!Uri.TryCreate(Platform.Current.Setting(Settings.StoreUrl), UriKind.Absolute, out Uri? page)
            || page.Scheme != Uri.UriSchemeHttps)
        {
            Log.Info($"There is no store page to open: {Settings.StoreUrl} is not an https address.");
            return;
        }

        try
        {
            // UseShellExecute lets the system choose the program for the address; Start may return
            // null when no new process was started, hence the conditional Dispose.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Error($"The store page can't be opened: {failure.Message}");
        }
    }
}
