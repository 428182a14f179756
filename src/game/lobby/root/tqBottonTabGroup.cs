namespace Vornikade.Game.Lobby;

/// <summary>Slides the tab bar out of the way of a full-screen window, and back.</summary>
public sealed class tqBottonTabGroup : Component
{
    private static readonly Vector3 Lowered = new(0, -180, 0);

    public required MoveTween mTp;

    public void MoveDown() => Slide(Vector3.Zero, Lowered);

    public void MoveUp() => Slide(Lowered, Vector3.Zero);

    private void Slide(Vector3 from, Vector3 to)
    {
        (mTp.From, mTp.To) = (from, to);
        mTp.Restart();
    }
}
