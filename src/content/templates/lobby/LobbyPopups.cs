/*
 * Builds three popups and binds each to the component that fills in its texts. Sounds are attached
 * while the buttons are made, but the handlers that act wait until the component exists, since
 * they are its methods. Naming and Info use the common popup frame, whereas the deck warning is a
 * bare note that is itself the button.
 */
namespace Vornikade.Content;

/// <summary>The lobby's small popups: the name, the explanations and the warning about an unfinished deck.</summary>
public static class LobbyPopups
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/SetUserID", Naming);
        catalog.AddTemplate("prepabs/UI/InfoWindow", Info);
        catalog.AddTemplate("prepabs/UI/WarningMsg_DeckEmpty", DeckWarning);
    }

    private static Node Naming()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("", 560, 420);
        // Nothing is bound to the frame's close button, so it is hidden and the player leaves
        // through Cancel or OK.
        popup.Close.Hidden();
        Node box = popup.Body.Image("well", 440, 72).Named("NameField").Blocking().At(0, -16).Node;
        box.Icon("pencil", 44).At(188, 1);
        // The typed text and the placeholder share one box of 330 by 52, so the placeholder stands
        // exactly where the typing will appear.
        var field = box.Add(new TextField
        {
            Label = box.Text("", 32, 330, 52),
            Placeholder = box.Caption("id_NamePlaceholder", 26, 330, 52).Faded(0.4f),
        });
        Button cancel = popup.Body.Button("CancelName", Tone.Blue, "", 232, 80).At(-124, -132).AddListener(LobbyUi.PlayClose);
        Button ok = popup.Body.Button("ConfirmName", Tone.Gold, "", 232, 80).At(124, -132).AddListener(LobbyUi.PlayClick);
        var window = root.Add(new SetUserID
        {
            InputFieldText = field,
            titleText = popup.Title,
            explainText = popup.Body.Text("", 26, 480, 108).Dark().At(0, 88),
            cancalText = cancel.Label,
            okText = ok.Label,
        });
        cancel.AddListener(window.CancelSetIDBtn);
        ok.AddListener(window.OKBtn);
        // Submitting the field does what the OK button does, though without the click sound, which
        // is bound to the button alone.
        field.Submitted = _ => window.OKBtn();
        return root;
    }

    private static Node Info()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("", 576, 440);
        // Starts disabled, so the panel stays put until the tween is enabled; it then drops by 840
        // within a quarter of a second.
        var slide = popup.Body.Add(new MoveTween
        {
            To = new Vector3(0, -840, 0),
            Duration = 0.25f,
            Ease = Ease.InBack,
            Enabled = false,
        });
        var window = root.Add(new InfoWindow
        {
            mtitleText = popup.Title,
            mexplainText = popup.Body.Text("", 26, 496, 324).Dark().At(0, -14),
            mTS = popup.Spring,
            mTp = slide,
        });
        popup.Close.AddListener(LobbyUi.PlayClose).AddListener(window.Close_and_Delete);
        // Removal hangs on the end of the slide, so the panel is gone from view first. The close
        // button itself calls Close_and_Delete, not this handler.
        slide.Ended = window.XDeleteBtnClick;
        return root;
    }

    private static Node DeckWarning()
    {
        Node root = new Node("Warning").InFront(DrawOrder.Popup);
        Button note = root.Image("panel_cream", 560, 136).Clickable("CloseWarning").AddListener(LobbyUi.PlayClose);
        note.Node.Icon("badge_alert", 64).At(-228, 2).Pulsing();
        // Just a picture with no handler of its own: a press anywhere on the note closes it.
        note.Node.Icon("button_close", 56).At(264, 56);
        var warning = root.Add(new WarningMsg_DeckEmpty { warningText = note.Node.Text("", 26, 420, 108).Dark().At(26, 2) });
        note.AddListener(warning.Close);
        return root;
    }
}
