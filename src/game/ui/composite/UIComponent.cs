namespace Vornikade.Game.Ui;

/// <summary>
/// A piece of UI that its owner drives through <see cref="Init"/>, <see cref="UpdateLogic"/> and a switch value.
/// </summary>
public class UIComponent : Component
{
    public bool isOpen => Node.ActiveSelf;

    public virtual void Open() => Node.SetActive(true);

    public virtual void Close() => Node.SetActive(false);

    public virtual void SetSwitch(int value) { }

    public virtual void Init() { }

    public virtual void UpdateLogic() { }
}
