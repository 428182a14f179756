namespace Vornikade.Game.Lobby.Strengthen;

/// <summary>One page of the lobby.</summary>
public sealed class UIPageStrengthen : UISliderPage;
