namespace Vornikade.Game.Battle;

/// <summary>The circle that marks where a spell that has been cast will strike, and whom.</summary>
public sealed class tqSpellGuide : Component
{
    private const float SearchInterval = 0.2f;
    private const float LingerSeconds = 1;

    public required Node mgoPlan;

    private readonly EnemyHighlight highlight = new();
    private float mfTime;
    private float secondsLeft;
    private Vector3 mvCenterPo;
    private float mfRadius = 2;

    public void InitPos(float seconds, Vector3 position, Vector3 scale, float radius)
    {
        Node.SetActive(true);
        mgoPlan.Position = mvCenterPo = position;
        mgoPlan.LocalScale = scale;
        mfRadius = radius;
        secondsLeft = seconds + LingerSeconds;
    }

    public void SearchingNpc(Vector3 position, float radius) => highlight.Search(position, radius);

    public void DisalbeGuide()
    {
        highlight.Clear();
        Node.SetActive(false);
    }

    // Timed by frames, so that the circle waits out a pause along with its spell.
    protected override void OnFrame()
    {
        mfTime += GameTime.Delta;
        secondsLeft -= GameTime.Delta;
        if (secondsLeft <= 0)
        {
            DisalbeGuide();
        }
        else if (mfTime >= SearchInterval)
        {
            mfTime = 0;
            SearchingNpc(mvCenterPo, mfRadius);
        }
    }
}
