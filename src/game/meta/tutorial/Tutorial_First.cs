namespace Vornikade.Game.Meta;

/// <summary>The first tutorial battle.</summary>
public sealed class Tutorial_First() : FsmState<eScene_State>(eScene_State.eScene_Tutorial_1th); // PENDING
