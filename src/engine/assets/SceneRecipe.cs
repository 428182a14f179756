namespace Vornikade.Engine;

/// <summary>Builds the top objects of a scene. Their creation calls run in this order, once all are in place.</summary>
public sealed record SceneRecipe(Func<IEnumerable<Node>> Build);
