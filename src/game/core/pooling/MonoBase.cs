namespace Vornikade.Game.Core;

/// <summary>A component that is opened and closed again and again, with an optional tween for each.</summary>
public class MonoBase : Component
{
    /// <summary>Played on opening.</summary>
    public ScaleTween? mTS;

    /// <summary>Played on closing; hiding the object is then left to the tween's end.</summary>
    public MoveTween? mTp;

    public bool isOpen => Node.ActiveSelf;

    public virtual void Open()
    {
        Node.SetActive(true);
        Node.LocalPosition = Vector3.Zero;
        mTS?.Restart();
    }

    public virtual void Close()
    {
        if (mTp == null)
        {
            Node.SetActive(false);
        }

        mTp?.Restart();
    }

    public virtual void UpdateLogic() { }

    public void SetTween()
    {
        mTS ??= Node.GetInChildren<ScaleTween>();
        mTp ??= Node.GetInChildren<MoveTween>();
    }

    public void FinishedTween() => mTS?.Enabled = false;

    public void XCloseBtnClick()
    {
        Node.SetActive(false);
        FinishedTween();
    }
}
