/*
 * Numbers a deck's tab and passes a click on it to the window that made it, which switches the
 * deck.
 */
namespace Vornikade.Game.Lobby;

/// <summary>The tab of one of the five decks.</summary>
public sealed class BattleDeckBtn : Component
{
    public required Picture mClickedIcn;
    public required Label mIdText;

    private BattleDeckWindow? mParrentWindow;

    public int idBtn { get; set; }

    public void InitBtn(BattleDeckWindow ParrentWindow_, int nid)
    {
        mParrentWindow = ParrentWindow_;
        idBtn = nid;
        // Ids count from 0 and captions from 1, so id 0 shows 1 and is named Deck1.
        mIdText.Text = LobbyUi.Figures(nid + 1);
        Node.Name = $"Deck{nid + 1}";
    }

    public void BtnClicked()
    {
        LobbyUi.PlayClick();
        mParrentWindow?.ClickedBattleDeckBtn(idBtn, Node.LocalPosition);
        // Comes after the window's click handler, because that first turns the light of all tabs
        // off.
        OnOff_BrightImage(true);
    }

    public void OnOff_BrightImage(bool isOn) => mClickedIcn.Enabled = isOn;
}
