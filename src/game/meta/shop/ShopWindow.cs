namespace Vornikade.Game.Meta;

/// <summary>A modal window that is made once a lobby, registers under its class name, and is then shown and hidden.</summary>
public abstract class ShopWindow : Component
{
    protected static TqUser User => TqUser.Instance;

    public void ClickClose()
    {
        LobbyUi.IsModal = false;
        Node.SetActive(false);
    }

    public void GotoStore()
    {
        LobbyUi.TopPanel?.ClickTopPanelGem();
        ClickClose();
    }

    protected override void OnStart() => UiWindowMgr.Instance.AddUiObject(Node, GetType().Name);
}
