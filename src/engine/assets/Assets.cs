namespace Vornikade.Engine;

/// <summary>The running world's resources.</summary>
public static class Assets
{
    /// <summary>The asset of that kind at that path, or null without a word: the caller knows whether a miss matters.</summary>
    public static T? Load<T>(string path) where T : class => World.Current.Catalog.Load<T>(path);
}
