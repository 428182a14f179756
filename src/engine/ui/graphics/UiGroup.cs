namespace Vornikade.Engine;

/// <summary>Fades a whole branch, or lets the pointer pass through it.</summary>
public sealed class UiGroup : Component, IUiModifier
{
    public float Alpha { get; set; } = 1;

    public bool TakesPointer { get; set; } = true;

    UiItem IUiModifier.Modify(UiItem inherited) => Enabled
        ? inherited with { Alpha = inherited.Alpha * Alpha, TakesPointer = inherited.TakesPointer && TakesPointer }
        : inherited;
}
