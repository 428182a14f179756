namespace Vornikade.Game.Meta;

/// <summary>Hears the finger's clips pick a card up and put it down.</summary>
public sealed class TutorialFinger : Component
{
    public void tqTutorialEnableEvent() => Node.GetInParents<TutorialObj>()?.EnableCard();

    public void tqTutorialBattleDeckEvent() => tqTutorialEnableEvent();
}
