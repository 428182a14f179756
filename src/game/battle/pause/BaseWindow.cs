namespace Vornikade.Game.Battle;

/// <summary>A battle window that can be paused.</summary>
public abstract class BaseWindow : Component
{
    protected bool misPause;

    public virtual void PauseWindow(bool isPause) => misPause = isPause;
}
