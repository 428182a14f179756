namespace Vornikade.Game.Meta;

/// <summary>The banner that sweeps over the field when help arrives for the player's camp.</summary>
public sealed class tqAdsImpact : Component
{
    public required MoveTween mTp;

    private Vector3 mvstPo;

    public void PlayTween()
    {
        Node.SetActive(true);
        mTp.From = mvstPo;
        mTp.Restart();
    }

    public void EndTweenMove() => Node.SetActive(false);

    protected override void OnStart()
    {
        mvstPo = mTp.From;
        Node.SetActive(false);
    }
}
