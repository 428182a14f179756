namespace Vornikade.Game.Lobby;

/// <summary>Tells the player, on the cards page, that a battle needs a full deck.</summary>
public sealed class WarningMsg_DeckEmpty : Component
{
    public required Label warningText;

    public void InitWarningMsg_DeckEmpty(UiRect cardDeck)
    {
        Node.SetActive(true);
        warningText.Text = GameDataMgr.Text("id_Warning_EmptyDeck");
        UIMain.Instance?.pageGroup.SetPage(UIMain.CardsPage);
    }

    public void Close() => Node.SetActive(false);

    protected override void OnCreate() => UiWindowMgr.Instance.AddUiObject(Node, nameof(WarningMsg_DeckEmpty));
}
