namespace Vornikade.Game.App;

/// <summary>The kept facade of the game server.</summary>
public sealed class ServerMgr : MonoSingletonBaseDontDestroy<ServerMgr>
{
    public void SetGold_CashToServer() { } // PENDING

    public void SetCurrentDeckToServer() { } // PENDING

    public void AddCardForOpenBox(HaveCardInfoData? card) { } // PENDING

    public void OpenBox() { } // PENDING

    public void Update_InApp() { } // PENDING
}
