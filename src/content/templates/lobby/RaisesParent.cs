namespace Vornikade.Content;

/// <summary>Draws its parent over that one's neighbours for as long as it is shown, as a card's open menu must be.</summary>
public sealed class RaisesParent : Component
{
    private Canvas? layer;

    protected override void OnEnable() => (layer ??= Node.Parent!.Add(new Canvas { SortOrder = 1 })).OverridesOrder = true;

    protected override void OnDisable() => layer?.OverridesOrder = false;
}
