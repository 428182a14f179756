namespace Vornikade.Game.Lobby;

/// <summary>The lobby's driver.</summary>
public sealed class LobyMain : MonoSingletonBase<LobyMain>
{
    public Node? GetTutorialObj => null; // PENDING
}
