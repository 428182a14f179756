namespace Vornikade.Game.Lobby.Strengthen;

/// <summary>The lobby's pages: turning to one selects its tab and its objects.</summary>
public sealed class UIPageGroupStrengthen : UISliderPageGroup
{
    public override void Init()
    {
        base.Init();
        Node.LocalPosition = Vector3.Zero;
    }

    public override void SetPage(int index)
    {
        int before = getPageIdx;
        base.SetPage(index);

        // Selecting the tab asks for this page once more, and stops here.
        if (getPageIdx != before)
        {
            UIMain.Instance?.SetSellectPageGroup(getPageIdx);
        }
    }
}
