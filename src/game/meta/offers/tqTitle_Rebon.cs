namespace Vornikade.Game.Meta;

/// <summary>The ribbon over the offer of free special forces, with its explanation.</summary>
public sealed class tqTitle_Rebon : Component
{
    public required Label mTilte;

    public void OnClick_Info() => UIPopupMgr.Instance.OpenMsgBox(
        GameDataMgr.Text("id_inapp_FreeUse_SF_Desc_1"), UIMsgBox.eBTN_TYPE.OK_CANCEL_BTN, MsgBoxClose, cancel: null,
        GameDataMgr.Text("id_UIConfirm"), "", GameDataMgr.Text("id_inapp_FreeUse_SF"));

    /// <summary>The box closes itself.</summary>
    public void MsgBoxClose() { }

    protected override void OnStart() => mTilte.Text = GameDataMgr.Text("id_inapp_FreeUse_SF");
}
