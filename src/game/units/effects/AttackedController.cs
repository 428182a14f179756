namespace Vornikade.Game.Units;

/// <summary>Raises its animator's flinch flag for a moment after each hit.</summary>
public sealed class AttackedController : Component
{
    private const float FlinchSeconds = 0.25f;

    public void attacked()
    {
        CancelCalls();
        SetFlinching(true);
        After(FlinchSeconds, () => SetFlinching(false));
    }

    private void SetFlinching(bool flinching) => Node.Get<Animator>()?.SetFlag(AnimationName.Attacked, flinching);
}
