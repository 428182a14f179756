namespace Vornikade.Game.Meta;

// PENDING
public sealed class tqQueestWinodw : Component
{
    public void OpenWindow() { }
}
