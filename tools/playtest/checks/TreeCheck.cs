/*
 * Problems walks the components under each template's and scene's root, reporting null fields and,
 * for animators, clip events and tracks that lead nowhere. The queries are lazy, so the trees are
 * built only while the caller enumerates the result.
 */
using System.Reflection;

namespace Vornikade.Playtest;

/// <summary>
/// Builds every scene and template: each assigned field is set, and each clip finds its nodes and its listeners.
/// </summary>
public sealed class TreeCheck : IContentCheck
{
    private readonly NullabilityInfoContext nullability = new();

    public IEnumerable<string> Problems(Driver game)
    {
        Catalog catalog = game.World.Catalog;
        IEnumerable<Node> templates = catalog.PathsOf<Template>().Select(path => catalog.Load<Template>(path)!.Build());
        IEnumerable<Node> scenes = catalog.PathsOf<SceneRecipe>().SelectMany(name => catalog.Load<SceneRecipe>(name)!.Build());
        return
            from root in templates.Concat(scenes)
            from component in root.GetAllInChildren<Component>()
            from problem in UnsetFields(component).Concat(component is Animator animator ? LooseEnds(animator) : [])
            select $"{component.Node}: {problem}";
    }

    /// <summary>
    /// A listener must sit on the animator's own node, where a subclass of the receiver type counts
    /// too; one on a child node doesn't.
    /// </summary>
    private static IEnumerable<string> LooseEnds(Animator animator) =>
        from clip in animator.Clips
        let unheard = clip.Events.Where(each => !animator.Node.Components.Any(each.Receiver.IsInstanceOfType))
        let unbound = clip.Tracks.Where(track => track.TargetUnder(animator.Node) is null)
        from missing in unheard.Select(each => each.Receiver.Name).Concat(unbound.Select(track => track.NodeName))
        select $"clip {clip.Name} finds no {missing}";

    /// <summary>
    /// The field's nullable annotation decides: a null in a string field is reported, in a string?
    /// field it is allowed. Private fields aren't looked at.
    /// </summary>
    private IEnumerable<string> UnsetFields(Component component) =>
        from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull
        select $"{component.GetType().Name}.{field.Name} is not set";
}
