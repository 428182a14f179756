namespace Vornikade.Game.Meta;

/// <summary>The second tutorial battle: a special force.</summary>
public sealed class Tutorial_Second() : TutorialBattleState(eScene_State.eScene_Tutorial_2th);
