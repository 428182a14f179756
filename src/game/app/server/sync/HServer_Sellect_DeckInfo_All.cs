/*
 * Passes the decks in the reply to the shared download, then requests the ladder, the chain's last
 * step.
 */
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Download, step 3: the decks.</summary>
public sealed class HServer_Sellect_DeckInfo_All : SyncStep
{
    protected override string Address => OnGameServer("Sellect_DeckInfo_All");

    protected override void ReceiveData(JsonElement data)
    {
        Download.ReadDecks(data);
        Server.Sellect_Raid();
    }
}
