namespace Vornikade.Game.Meta;

/// <summary>The first tutorial battle: a card, the middle camp, a win.</summary>
public sealed class Tutorial_First() : TutorialBattleState(eScene_State.eScene_Tutorial_1th);
