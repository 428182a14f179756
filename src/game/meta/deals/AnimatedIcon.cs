namespace Vornikade.Game.Meta;

/// <summary>A picture whose animator sleeps until it is asked to play; the clip's events end it.</summary>
public abstract class AnimatedIcon : Component
{
    public required Animator mAni;

    public virtual void tqStopAnimation_() => mAni.Enabled = false;

    public void Disable() => Node.SetActive(false);

    protected override void OnCreate() => mAni.Enabled = false;

    protected void Play(string clip)
    {
        mAni.Enabled = true;
        mAni.Play(clip);
    }
}
