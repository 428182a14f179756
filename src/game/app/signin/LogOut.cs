namespace Vornikade.Game.App;

/// <summary>A button face that shows whether the platform account is connected.</summary>
public sealed class LogOut : Component
{
    public required Picture mImage;
    public required Label mText;

    protected override void OnStart()
    {
        bool connected = Platform.Current.SignIn.IsAuthenticated;
        mText.Text = GameDataMgr.Text(connected ? "id_Connect" : "id_Disconnected");
        mImage.Sprite = PrefabMgr.Instance.GetSprite(connected ? "Box_OpenFast" : "btn_cha_choose_click");
    }
}
