namespace Vornikade.Game.Units;

// PENDING
public sealed class AudioTimer : Component;
