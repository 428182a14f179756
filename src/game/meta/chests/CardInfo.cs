namespace Vornikade.Game.Meta;

public enum eCardInfo { eCard_Common, eCard_Rare, eCard_Hero, eCard_Legend, eCard_Money }

/// <summary>One line of a chest's contents: copies of a card, or gold.</summary>
public sealed class CardInfo
{
    /// <summary>Null for gold.</summary>
    public actorsData? mActorsData;
    public int mCount;
    public eCardInfo cardInfo;
}
