namespace Vornikade.Game.Ui;

/// <summary>
/// Gives a branch its own place in the drawing order. Particles on a canvas follow that canvas, so one way serves both.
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
        var canvas = Node.Get<Canvas>() ?? Node.Add(new Canvas { OverridesOrder = true });
        canvas.OverridesOrder = isenable || !misUI;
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
