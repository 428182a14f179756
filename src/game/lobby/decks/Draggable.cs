namespace Vornikade.Game.Lobby;

/// <summary>Lets the waiting card be dragged to a slot. However the drag ends, the card stops waiting.</summary>
public sealed class Draggable : Component, IDraggable
{
    /// <summary>Lights up the slot that the card would drop into.</summary>
    public required Func<Node> MakePlaceHolder;

    public Node? parentToReturnTo;
    public Node? placeHolderParent;

    private Node? placeHolder;
    private Vector3 moffset;

    public void OnBeginDrag(PointerEvent pointer)
    {
        parentToReturnTo = placeHolderParent = Node.Parent;
        placeHolder = parentToReturnTo?.AddChild(MakePlaceHolder().Hidden());
        moffset = Node.Position - Canvas.ToWorld(pointer.PressPosition);

        // The slot under the card must get the drop.
        Node.Require<UiGroup>().TakesPointer = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        Node.Position = pointer.WorldPosition + moffset;
        placeHolder?.PlaceUnder(placeHolderParent).SetActive(placeHolderParent != parentToReturnTo);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Node.Require<UiGroup>().TakesPointer = true;
        placeHolder?.Discard();
        UIMain.Instance?.EndPlacing();
    }
}
