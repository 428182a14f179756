namespace Vornikade.Engine;

/// <summary>
/// While enabled on the main camera's node, makes flames, sparks and other lights spill over their surroundings.
/// </summary>
public sealed class Bloom : Component;
