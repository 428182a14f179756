namespace Vornikade.Game.Meta;

// PENDING
public sealed class ChallengeWindow : Component
{
    public void InitWindow(UiPageBattle page) { }
}
