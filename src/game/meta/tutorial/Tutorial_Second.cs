namespace Vornikade.Game.Meta;

/// <summary>The second tutorial battle.</summary>
public sealed class Tutorial_Second() : FsmState<eScene_State>(eScene_State.eScene_Tutorial_2th); // PENDING
