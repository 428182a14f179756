namespace Vornikade.Game.App;

/// <summary>An overlay that hides a battle's warm-up, and removes itself once its animator has faded it out.</summary>
public sealed class tqPreLoadTransition : Component
{
    private const float GoneBelow = 0.1f;
    private const float DestroyDelay = 0.1f;

    public UiGroup? mTrEffect;
    public Animator? mAnimator;

    public void EnableAnimator(bool isEnabled) => mAnimator?.Enabled = isEnabled;

    protected override void OnStart()
    {
        Node.PlaceUnder(Scene.Find("Canvas"));
        EnableAnimator(false);
    }

    protected override void OnFrame()
    {
        if (mTrEffect is { Alpha: < GoneBelow })
        {
            mTrEffect.SetVisible(false);
            Node.SetActive(false);
            Node.Destroy(DestroyDelay);
        }
    }
}
