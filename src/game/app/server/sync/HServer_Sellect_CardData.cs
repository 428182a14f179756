using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Download, step 2: the owned cards. A new account on a new device keeps its starter deck.</summary>
public sealed class HServer_Sellect_CardData : SyncStep
{
    protected override string Address => OnGameServer("Sellect_CardData");

    protected override void ReceiveData(JsonElement data)
    {
        Download.ReadCards(data);
        if (User.IsFirstGameSt && Download.LoginCount == 1)
        {
            Server.Sellect_Raid();
        }
        else
        {
            Server.Sellect_AllDecks();
        }
    }
}
