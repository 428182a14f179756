namespace Vornikade.Game.App;

/// <summary>Paints its picture red while the pointer is over it.</summary>
public sealed class PointerEventsController : Component, IHoverable
{
    public int mnCnt;

    public void OnPointerEnter(PointerEvent pointer) => Node.Require<Picture>().Color = new Color(1, 0, 0);

    public void OnPointerExit(PointerEvent pointer)
    {
        Log.Info(" OnPointerout - " + mnCnt);
        Node.Require<Picture>().Color = Color.White;
    }
}
