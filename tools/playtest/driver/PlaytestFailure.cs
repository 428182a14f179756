namespace Vornikade.Playtest;

/// <summary>A step that couldn't be done, or a fault of the game that a step ran into.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
