/*
 * OpenMsgBox and OpenLoading keep what they make and reuse it, making a new one when the kept one
 * has been destroyed; closing the loading overlay only hides it.
 */
namespace Vornikade.Game.Ui;

/// <summary>Owns the scene's shared message box and its loading overlay, both made on first use.</summary>
public sealed class UIPopupMgr : MonoSingletonBase<UIPopupMgr>
{
    private Node? m_loading;
    private UIMsgBox? mmsgBox;

    public UIMsgBox? OpenMsgBox(
        string text, UIMsgBox.eBTN_TYPE type, Action? ok, Action? cancel,
        string okCaption, string cancelCaption, string? title = null)
    {
        mmsgBox = mmsgBox.IfAlive() ?? MakeMsgBox();
        mmsgBox?.Open(type, title, text, okCaption, cancelCaption, ok, cancel);
        // A reused box may lie under windows opened since, so it is raised on each call.
        mmsgBox?.Node.BringToFront();
        return mmsgBox;
    }

    public void OpenLoading()
    {
        m_loading = m_loading.IfAlive() ?? ResUtil.Create("UI/UILoading", Node);
        m_loading?.SetActive(true);
        m_loading?.BringToFront();
    }

    public void CloseLoading() => m_loading.IfAlive()?.SetActive(false);

    public void Clear() => CloseLoading();

    public void Close() => CloseLoading();

    /// <summary>
    /// A box made here is not registered with UiWindowMgr, so mmsgBox is what keeps it for reuse;
    /// the result is null when the template or its component is missing.
    /// </summary>
    private static UIMsgBox? MakeMsgBox()
    {
        var box = UiWindowMgr.Instance.GetUiGameObjInst("TqUiMsgBox");
        if (box != null)
        {
            UiPopUp.PlaceOnLobby(box);
        }

        return box?.Get<UIMsgBox>();
    }
}
