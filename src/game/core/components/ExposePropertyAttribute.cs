namespace Vornikade.Game.Core;

/// <summary>Marks a property for development tools; it does nothing in play.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute : Attribute;
