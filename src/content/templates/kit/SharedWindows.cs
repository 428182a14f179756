/*
 * Hands the catalog one builder method for each path, and a builder returns the root of the node
 * tree it makes. The message box binds its labels, spring and buttons to a UIMsgBox, which has to
 * fill them in, as they are built blank. The overlay carries no such window component: it is a
 * shade and a spinner that turns by itself.
 */
namespace Vornikade.Content;

/// <summary>The message box and the busy overlay, which any screen may open.</summary>
public static class SharedWindows
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/TqUiMsgBox", MessageBox);
        catalog.AddTemplate("UI/UILoading", BusyOverlay);
    }

    private static Node MessageBox()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("", 560, 400, DrawOrder.MessageBox);
        popup.Close.Hidden();
        Node choices = popup.Body.Row("Choices", 16).At(0, -124);
        Button cancel = choices.Button("Cancel", Tone.Blue, "", 232, 80);
        Button ok = choices.Button("Ok", Tone.Gold, "", 232, 80);
        // Lies on the same spot as the row of two, at -124, so the pair and this button are
        // alternatives.
        Button onlyOk = popup.Body.Button("CenterOk", Tone.Gold, "", 264, 80).At(0, -124);
        return root.With(new UIMsgBox
        {
            mTS = popup.Spring,
            title = popup.Title,
            text = popup.Body.Text("", 28, 480, 200).Dark().At(0, 34),
            btnOk = ok,
            btnCancel = cancel,
            btnCenterOk = onlyOk,
            mTextOkBtn = ok.Label,
            mTexCancelBtn = cancel.Label,
            mTexCenterOkBtn = onlyOk.Label,
        });
    }

    // Its maker resets the top object's scale, so the canvas is one step down.
    private static Node BusyOverlay()
    {
        var root = new Node("UILoading");
        Node canvas = root.AddChild(Kit.Screen("Overlay")).OwnCanvas(DrawOrder.Loading);
        canvas.Shade(0.6f);
        canvas.Icon("spinner", 112).Spinning(300);
        return root;
    }
}
