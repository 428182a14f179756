namespace Vornikade.Game.Meta;

/// <summary>The chest on the stage; its clips call it when the lid flies open.</summary>
public sealed class ChestController : Component
{
    public const string Opened = "isOpened";
    public const string ReOpened = "isReOpened";
    public const string Finished = "isFinished";

    public required Animator _animator;

    /// <summary>Plays when the chest appears.</summary>
    public ParticleEmitter? _particleSystem;

    public void StartCardAnimation() => ChestPosition.Instance?.OpenCardAnimation();

    /// <summary>Lets the open chest rest until the next card.</summary>
    public void StopAnimation()
    {
        _animator.SetFlag(Opened, false);
        _animator.SetFlag(ReOpened, false);
    }

    protected override void OnCreate() => Node.Scaled(1);
}
