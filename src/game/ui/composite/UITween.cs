namespace Vornikade.Game.Ui;

/// <summary>Holds a set of tweens, assigned in the scene or gathered at creation.</summary>
public class UITween : UIComponent
{
    public enum eFIND_TWEEN { no, self, childs }

    public eFIND_TWEEN findTween;
    public Tween[] tweeners = [];

    protected override void OnCreate() => tweeners = findTween switch
    {
        eFIND_TWEEN.self => [.. Node.Components.OfType<Tween>()],
        eFIND_TWEEN.childs => [.. Node.GetAllInChildren<Tween>()],
        _ => tweeners,
    };
}
