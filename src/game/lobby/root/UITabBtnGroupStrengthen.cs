namespace Vornikade.Game.Lobby.Strengthen;

/// <summary>The lobby's tabs: selecting one turns to its page.</summary>
public sealed class UITabBtnGroupStrengthen : UITabBtnGroup
{
    public override void SetSelect(UITabBtn? tab)
    {
        base.SetSelect(tab);
        if (tab is not null)
        {
            UIMain.Instance?.pageGroup.SetPage(tab.index);
        }
    }
}
