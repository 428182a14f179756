namespace Vornikade.Content;

/// <summary>Whose colours a model wears: red is the player, blue the opponent.</summary>
public enum Side
{
    Red,
    Blue,
}
