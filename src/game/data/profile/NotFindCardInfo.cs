namespace Vornikade.Game.Data;

/// <summary>A card that can still be found, and the player level from which it can.</summary>
public sealed class NotFindCardInfo(int card, int level)
{
    public int cardID = card;
    public int liftBanLv = level;

    public string ToJsonString() => FieldJson.Indented(this);
}
