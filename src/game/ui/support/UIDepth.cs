namespace Vornikade.Game.Ui;

/// <summary>
/// Gives a branch its own place in the drawing order: a UI branch through a canvas of its own, which its particles
/// follow, and a branch of effects through the order of every renderer in it.
/// </summary>
public sealed class UIDepth : Component
{
    public int mnOrder;

    /// <summary>Off for a branch of effects, whose order always holds.</summary>
    public bool misUI = true;

    private bool misinit;

    public void SetCanvasOverrideSorting(bool isenable)
    {
        misinit = true;
        if (!misUI)
        {
            // Each renderer has an order of its own; a canvas here would take a branch in the field off it.
            Node.GetAllInChildren<Renderer>().ForEach(renderer => renderer.SortingOrder = mnOrder);
            Node.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.SortingOrder = mnOrder);
            return;
        }

        var canvas = Node.Get<Canvas>() ?? Node.Add(new Canvas { OverridesOrder = true });
        canvas.OverridesOrder = isenable;
        canvas.SortOrder = mnOrder;
    }

    protected override void OnStart()
    {
        if (!misinit)
        {
            SetCanvasOverrideSorting(true);
        }
    }
}
