namespace Vornikade.Game.Meta;

/// <summary>Shows rewarded videos and pays their rewards.</summary>
public sealed class tqAds_Video : MonoSingletonBaseDontDestroy<tqAds_Video>
{
    public eStateLoadScene mePos = eStateLoadScene.eS_None; // PENDING: everything else

    public void AdsInPostion(eStateLoadScene place) => mePos = place; // PENDING
}
