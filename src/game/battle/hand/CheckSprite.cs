namespace Vornikade.Game.Battle;

/// <summary>A card and whether its guide is showing.</summary>
public sealed class CheckSprite(NpcCard card)
{
    public NpcCard npcCard = card;
    public bool isActive;

    public void setCard(NpcCard newCard) => npcCard = newCard;
}
