namespace Vornikade.Engine;

/// <summary>Lets any object be treated as a UI object.</summary>
public static class UiNodes
{
    extension(Node node)
    {
        /// <summary>The object's rectangle, added when it has none.</summary>
        public UiRect Rect => node.Get<UiRect>() ?? node.Add(new UiRect());
    }
}
