/*
 * Fills a card's picture, level, frame and upgrade bar at a given place, then registers it in
 * UIMain as the waiting card.
 */
namespace Vornikade.Game.Lobby;

/// <summary>The large card that waits to be placed in the deck.</summary>
public sealed class CardSellected : CardView
{
    public required Picture mCanUpgradeBar;

    public void SetCard(actorsData npcdata, HaveCardInfoData CardInfoData_, Vector2 vpo, bool isFind)
    {
        // Goes first, as the level, frame and bar below read the owned data that this stores.
        ShowCard(npcdata, CardInfoData_, inColor: isFind);
        mLev.Text = CardLook.LevelCaption(getCardLev);
        Node.Rect.AnchoredPosition = vpo;
        SetBgColor(npcdata);
        UpgradeArrow();
        UIMain.Instance?.cs = this;
    }

    public void SetBgColor(actorsData npcdata) => TintFrame(npcdata);

    /// <summary>
    /// Visible only if the card is owned and its copies reach what the next level needs.
    /// </summary>
    public void UpgradeArrow() => mCanUpgradeBar.SetVisible(mCardInfoData is not null && ShowCopies(mCardInfoData));
}
