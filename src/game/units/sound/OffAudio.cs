namespace Vornikade.Game.Units;

/// <summary>Marks an object as one that is not to be heard.</summary>
public sealed class OffAudio : Component;
