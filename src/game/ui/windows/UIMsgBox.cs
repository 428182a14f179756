namespace Vornikade.Game.Ui;

/// <summary>The message box with one or two buttons; a press closes it before the caller's action runs.</summary>
public sealed class UIMsgBox : MonoBase
{
    public enum eBTN_TYPE { OK_BTN, OK_CANCEL_BTN }

    public Button? btnOk;
    public Button? btnCancel;
    public Button? btnCenterOk;
    public Label? title;
    public Label? text;
    public Label? mTextOkBtn;
    public Label? mTexCancelBtn;
    public Label? mTexCenterOkBtn;

    public void Open(
        eBTN_TYPE type, string? heading, string message, string okCaption, string cancelCaption, Action? ok, Action? cancel)
    {
        // Asked again while it shows, it only takes the new words, so that it doesn't pop in again.
        if (!isOpen)
        {
            Open();
        }

        var hasTwo = type == eBTN_TYPE.OK_CANCEL_BTN;
        Bind(btnOk, hasTwo, ok);
        Bind(btnCancel, hasTwo && cancel != null, cancel);
        Bind(btnCenterOk, !hasTwo, ok);
        text?.Text = message;
        title?.Text = heading ?? title.Text;
        mTextOkBtn?.Text = okCaption;
        mTexCenterOkBtn?.Text = okCaption;
        mTexCancelBtn?.Text = cancelCaption;
    }

    private void Bind(Button? button, bool shown, Action? action)
    {
        button?.Node.SetActive(shown);
        button?.ClearListeners();
        button?.AddListener(new Action(Close) + action);
    }
}
