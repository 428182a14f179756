namespace Vornikade.Game.Lobby;

/// <summary>The lobby's currency bar.</summary>
public sealed class TopPanelWindow : Component
{
    public void SetGoldGem(long gold, long gems, long exp) { } // PENDING

    public void GemEff(Vector3 start) { } // PENDING

    public void GoldEff(Vector3 start) { } // PENDING
}
