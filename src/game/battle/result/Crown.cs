namespace Vornikade.Game.Battle;

/// <summary>A crown that is counted onto the result board, which shakes when it lands.</summary>
public sealed class Crown : Component
{
    private GameResultMgr? grm;

    public void AniPlay() => grm?.AniPlay();

    protected override void OnStart() => grm = Node.GetInParents<GameResultMgr>();
}
