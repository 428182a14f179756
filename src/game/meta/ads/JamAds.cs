namespace Vornikade.Game.Meta;

/// <summary>The place for a second ad provider; so far it only finds the scene's offer.</summary>
public sealed class JamAds : MonoSingletonBaseDontDestroy<JamAds>
{
    public AdsWindow? getAdsWindow() => LobbyUi.Find<AdsWindow>();
}
