namespace Vornikade.Game.App;

/// <summary>Marks a leaderboard row of the options; there is no leaderboard behind it, so the window shows none.</summary>
public sealed class OptionWindowLeaderBoard : Component;
