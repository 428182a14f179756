namespace Vornikade.Game.Core;

/// <summary>The main object of whichever scene is running.</summary>
public static class SceneRoot
{
    /// <summary>
    /// Moves a node under it, so that the node goes when the scene does. Without one the node stays where it is.
    /// </summary>
    public static void Adopt(Node node)
    {
        if ((Scene.Find("Gamemain") ?? Scene.Find("Lobymain") ?? Scene.Find("tqLoadingScene")) is { } root && !root.IsUnder(node))
        {
            node.SetParent(root);
        }
    }
}
