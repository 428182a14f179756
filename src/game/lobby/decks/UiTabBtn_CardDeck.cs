namespace Vornikade.Game.Lobby;

/// <summary>The cards tab: rebuilds its page when the player comes, and saves and sends the deck when the player goes.</summary>
public sealed class UiTabBtn_CardDeck : UITabBtn
{
    private bool misOn;

    public override void SetToggle(bool _isOn)
    {
        misOn = _isOn;
        base.SetToggle(_isOn);
        if (_isOn)
        {
            InitBattleDeck_Collectins();
            return;
        }

        TqUser.Instance.SaveUserCardData();
        if (TqUser.Instance.UserKeyFormServer != 0)
        {
            ServerMgr.Instance.SetCurrentDeckToServer();
        }
    }

    public void InitBattleDeck_Collectins()
    {
        if (misOn && LobbyUi.Find<BattleDeckWindow>() is { } deck)
        {
            deck.InitBattleDeck(false);
            LobbyUi.Find<CardCollectionWindow>()?.InitCardCollections();
        }
    }
}
