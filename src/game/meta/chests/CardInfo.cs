namespace Vornikade.Game.Meta;

public enum eCardInfo { eCard_Common, eCard_Rare, eCard_Hero, eCard_Legend, eCard_Money }

/// <summary>One line of a chest's contents: copies of a card, or gold.</summary>
public sealed class CardInfo(int count, eCardInfo kind)
{
    /// <summary>Null for gold.</summary>
    public actorsData? mActorsData;
    public int mCount = count;
    public eCardInfo cardInfo = kind;

    public CardInfo(int cardId, int count, eCardInfo rarity) : this(count, rarity) =>
        mActorsData = GameDataMgr.Instance.GetActorsData(cardId);
}

/// <summary>A line of contents written as data, its card not yet looked up.</summary>
public readonly record struct CardSetInfo(int mId, int mCount, eCardInfo mCardInfo);
