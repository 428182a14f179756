namespace Vornikade.Game.Lobby;

/// <summary>Marks a grid of cards.</summary>
public sealed class ShowCardList : Component
{
    public GridLayout? gridLayout;
}
