namespace Vornikade.Game.Lobby.Fendrel;

/// <summary>A tab that turns the lobby to its page.</summary>
public sealed class UITabBtnFendrel : UITabBtn
{
    public override void OnClick()
    {
        base.OnClick();
        UIMain.Instance?.pageGroup.SetPage(index);
    }
}
