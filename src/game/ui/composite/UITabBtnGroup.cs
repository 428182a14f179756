namespace Vornikade.Game.Ui;

/// <summary>A row of tabs of which one is selected.</summary>
public class UITabBtnGroup : UIComposite
{
    public UITabBtn[] tabBtnList = [];

    public UITabBtn? getCurTabBtn { get; private set; }

    public override void Init()
    {
        foreach (var (position, tab) in tabBtnList.Index())
        {
            tab.SetIndex(position);
            tab.changeValue = SetSelect;
            Add(tab);
        }

        base.Init();
        SetSelect(0);
    }

    /// <summary>Selecting the selected tab switches it off and on again.</summary>
    public virtual void SetSelect(UITabBtn? tab)
    {
        getCurTabBtn?.SetToggle(false);
        getCurTabBtn = tab;
        tab?.SetToggle(true);
    }

    public void SetSelect(int position)
    {
        if (tabBtnList.ElementAtOrDefault(position) is { } tab)
        {
            SetSelect(tab);
        }
    }
}
