namespace Vornikade.Game.Ui;

/// <summary>One page of a <see cref="UISliderPageGroup"/>.</summary>
public class UISliderPage : UIComposite
{
    public int index;

    /// <summary>Enabled only during a vertical drag, so that the group sees every drag first.</summary>
    public ScrollView? scrollRect;

    public virtual void Init(int position)
    {
        Open();
        index = position;
    }

    public virtual void Selected() => scrollRect?.Enabled = false;

    public virtual void UnSelected() { }
}
