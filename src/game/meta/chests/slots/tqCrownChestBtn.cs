namespace Vornikade.Game.Meta;

/// <summary>Marks a crown-chest button.</summary>
public sealed class tqCrownChestBtn : Component;
