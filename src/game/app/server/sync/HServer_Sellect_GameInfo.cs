using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Download, step 1: the level, the record and the tutorial step.</summary>
public sealed class HServer_Sellect_GameInfo : SyncStep
{
    protected override string Address => OnGameServer("Sellect_GameInfo");

    protected override void ReceiveData(JsonElement data)
    {
        Download.ReadGameInfo(data);
        Server.Sellect_CardData();
    }
}
