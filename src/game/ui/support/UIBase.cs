namespace Vornikade.Game.Ui;

/// <summary>A piece of UI that passes its per-frame step on to the open pieces added to it.</summary>
public class UIBase : UIComposite
{
    public virtual void AddUIBase(UIBase? child) => Add(child);
}
