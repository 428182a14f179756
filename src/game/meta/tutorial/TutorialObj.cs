namespace Vornikade.Game.Meta;

/// <summary>The tutorial's overlay.</summary>
public sealed class TutorialObj : MonoSingletonBase<TutorialObj>
{
    public void InitTutorial() { } // PENDING
}
