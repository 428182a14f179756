namespace Vornikade.Engine;

/// <summary>Keeps a branch from being seen or hit outside this object's rectangle.</summary>
public sealed class UiClip : Component, IUiModifier
{
    UiItem IUiModifier.Modify(UiItem inherited) =>
        Enabled ? inherited with { Clip = inherited.Clip.Intersect(Node.Rect.ScreenArea) } : inherited;
}
