namespace Vornikade.Game.Lobby;

/// <summary>
/// A card as the cards page shows it: picture, mana cost, level, rarity frame and the copies towards its next level.
/// </summary>
public abstract class CardView : Component
{
    public required Picture mIcn;
    public required Label mLev;
    public required Label mManaCnt;
    public required Picture mCardBg;
    public required Picture mCardMaxLvBg;
    public required Picture mArrow;
    public required Picture mAmountBar;
    public required Label mHaveCard;
    public required Animator mAimaitor;

    protected actorsData? mnpcdata;

    /// <summary>Null for a card that the player doesn't own.</summary>
    protected HaveCardInfoData? mCardInfoData;

    public actorsData getactorsData => mnpcdata ?? throw new InvalidOperationException($"{Node} shows no card yet.");
    public HaveCardInfoData? gethaveCardInofData => mCardInfoData;
    public int getCardLev => mCardInfoData?.mnLev ?? 0;

    protected void ShowCard(actorsData card, HaveCardInfoData? owned, bool inColor = true)
    {
        (mnpcdata, mCardInfoData) = (card, owned);
        mIcn.SetSprite(inColor ? card.Icn : "bw_" + card.Icn);
        mManaCnt.Text = LobbyUi.Figures(card.Mana);
    }

    protected void TintFrame(actorsData card)
    {
        bool isTopLevel = getCardLev == CardLook.TopLevel;
        mCardBg.Color = isTopLevel ? CardLook.TopLevelGold : CardLook.RarityColor(card.Rare) ?? mCardBg.Color;
        mCardMaxLvBg.SetVisible(isTopLevel);
    }

    protected bool ShowCopies(HaveCardInfoData owned)
    {
        bool enough = CardLook.ShowCopies(owned, mHaveCard, mAmountBar, mArrow);
        mAimaitor.SetFlag(CardLook.ArrowUp, enough);
        return enough;
    }
}
