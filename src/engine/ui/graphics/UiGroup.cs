namespace Vornikade.Engine;

/// <summary>Fades a whole branch, or lets the pointer pass through it.</summary>
public sealed class UiGroup : Component, IUiModifier, ITinted
{
    public float Alpha { get; set; } = 1;

    public bool TakesPointer { get; set; } = true;

    // Only the alpha counts, so that clips and tweens can fade a group.
    Color ITinted.Color
    {
        get => Color.White.WithAlpha(Alpha);
        set => Alpha = value.A;
    }

    UiItem IUiModifier.Modify(UiItem inherited) => Enabled
        ? inherited with { Alpha = inherited.Alpha * Alpha, TakesPointer = inherited.TakesPointer && TakesPointer }
        : inherited;
}
