/*
 * Playing shows the node and restarts the clock that the per-frame update checks, and the node is
 * hidden again when the life or the emitters run out.
 */
namespace Vornikade.Game.Units;

/// <summary>An effect on a fighter's model, shown during one of its actions.</summary>
public sealed class ActionEffect : BaseEffect
{
    /// <summary>The life in seconds, when above 0.</summary>
    public float reallyLifeTime = -1;

    public override void play()
    {
        Node.SetActive(true);
        base.play();
    }

    public override void stop() => Node.SetActive(false);

    public void pause()
    {
        // The list already holds the emitters of child nodes, so each one is addressed singly.
        particles.ForEach(emitter => emitter.Pause(withChildren: false));
        SetClipSpeed(0);
    }

    public void resume()
    {
        // Picks only paused emitters, so that one which had already finished does not start again.
        particles.FindAll(emitter => emitter.IsPaused).ForEach(emitter => emitter.Play(withChildren: false));
        SetClipSpeed(1);
    }

    public void setSpeed(float speed) => particles.ForEach(emitter => emitter.Speed = speed);

    public void reset()
    {
        particles = Node.GetAllInChildren<ParticleEmitter>();
        particles.ForEach(emitter => emitter.AutoPlay = false);
    }

    protected override void update()
    {
        // At the default of -1 the emitters decide; at 2, say, the effect hides two seconds after
        // play.
        if (HasRunOut(reallyLifeTime))
        {
            stop();
        }
    }

    private void SetClipSpeed(float speed) => Node.GetAllInChildren<Animator>().ForEach(animator => animator.Speed = speed);
}
