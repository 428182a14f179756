namespace Vornikade.Game.App;

/// <summary>Plays the top panel's two fly-ins from this object.</summary>
public sealed class TestScript : Component
{
    public void Test()
    {
        TopPanelWindow? panel = UiWindowMgr.Instance.Get<TopPanelWindow>();
        panel?.GemEff(Node.Position);
        panel?.GoldEff(Node.Position);
    }
}
