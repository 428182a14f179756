namespace Vornikade.Engine;

/// <summary>Takes the colour out of a branch while it is enabled.</summary>
public sealed class UiGreyEffect : Component, IUiModifier
{
    UiItem IUiModifier.Modify(UiItem inherited) => Enabled ? inherited with { IsGrey = true } : inherited;
}
