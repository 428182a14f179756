namespace Vornikade.Game.Lobby;

/// <summary>Marks the cards page.</summary>
public sealed class UiPageCard : Component;
