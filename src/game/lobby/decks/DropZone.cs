/*
 * Entering and leaving a slot tell the dragged card's Draggable where its placeholder belongs, and
 * the drop ends in Place. Place brings the slot's cell, the saved deck and the collection grid
 * into line, then ends the placing and has the average mana worked out again.
 */
namespace Vornikade.Game.Lobby;

/// <summary>One slot of the deck, which takes the waiting card by a drop or by a tap on the card that it holds.</summary>
public sealed class DropZone : Component, IHoverable, IDropTarget
{
    private static readonly Vector3 CellOffset = new(0, -10, 0);

    public required int mnIdx;

    /// <summary>
    /// Looks only at active cells, so null means that the slot shows no card.
    /// </summary>
    public CardCollectionBtn? Cell => Node.GetAllInChildren<CardCollectionBtn>().Find(cell => cell.Node.ActiveSelf);

    public static void AdvanceDeckTutorial()
    {
        if (LobbyUi.TutorialAt(eTutorialType.eTutorial_MakeDeck) is { } tutorial)
        {
            tutorial.NextTutorial();
            tutorial.InitUpgrade_tutorial();
        }
    }

    public void ShowCard(actorsData card, HaveCardInfoData owned)
    {
        CardCollectionBtn? cell = CardCollectionBtn.Create(Node, card);
        cell?.Node.At(CellOffset);
        cell?.SetCard_BattleDeck(card, owned, true);
    }

    /// <summary>Swaps the waiting card in, unless the player has turned to a deck that holds it already.</summary>
    public void Place(CardSellected waiting)
    {
        actorsData card = waiting.getactorsData;
        // When this fails nothing is swapped, but the waiting card is still taken away below.
        if (waiting.gethaveCardInofData is { } owned && !TqUser.Instance.isTheCard_InCurrentBattleDeck(card.Namekey))
        {
            // The old card leaves before the new one is shown, as Cell finds just the first active
            // card under the slot.
            if (Cell is { } replaced)
            {
                ReTurnToCardCollection(replaced);
            }

            ShowCard(card, owned);
            TqUser.Instance.AddCard_Current_BattleDeck(card.Namekey, mnIdx);
            TqUser.Instance.SaveUserCardData();
            LobbyUi.Find<CardCollectionWindow>()?.DeleteCard_inList(card.Namekey);
        }

        UIMain.Instance?.EndPlacing();
        LobbyUi.Find<BattleDeckWindow>()?.ChechManaCost();
    }

    public void ReTurnToCardCollection(CardCollectionBtn ccb)
    {
        LobbyUi.Find<CardCollectionWindow>()?.ReTurnToCardCollection(ccb);
        if (ccb.gethaveCardInofData is { } owned)
        {
            ccb.SetCard(ccb.getactorsData, owned, true);
        }
    }

    public void OnPointerEnter(PointerEvent pointer) => pointer.Dragged?.Get<Draggable>()?.placeHolderParent = Node;

    public void OnPointerExit(PointerEvent pointer)
    {
        // Another slot may have claimed the drag by now, so the starting parent is restored only
        // while the claim is still this slot's.
        if (pointer.Dragged?.Get<Draggable>() is { } dragged && dragged.placeHolderParent == Node)
        {
            dragged.placeHolderParent = dragged.parentToReturnTo;
        }
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<CardSellected>() is { } waiting)
        {
            AdvanceDeckTutorial();
            Place(waiting);
        }
    }
}
