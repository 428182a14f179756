namespace Vornikade.Game.Meta;

/// <summary>The state after a tutorial battle, in which nothing happens.</summary>
public sealed class Tutorial_EndScene() : FsmState<eScene_State>(eScene_State.eScene_Tutorial_End);
