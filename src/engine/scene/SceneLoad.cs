namespace Vornikade.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, SceneRecipe recipe)
    {
        Name = name;
        Recipe = recipe;
    }

    public string Name { get; }

    /// <summary>Set to false to hold the scene back, and to true to let it in at the end of that frame.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>True only once the scene is active.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>0.9 while the scene is ready and waiting, 1 once it is active.</summary>
    public float Progress => IsDone ? 1 : 0.9f;

    internal SceneRecipe Recipe { get; }
}
