namespace Vornikade.Game.Meta;

/// <summary>The end of the tutorial's battles.</summary>
public sealed class Tutorial_EndScene() : FsmState<eScene_State>(eScene_State.eScene_Tutorial_End); // PENDING
