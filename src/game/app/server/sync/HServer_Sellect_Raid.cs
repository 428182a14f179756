using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Download, step 4: the ladder. With it the account is whole, and is taken over.</summary>
public sealed class HServer_Sellect_Raid : SyncStep
{
    protected override string Address => OnGameServer("Sellect_Raid");

    protected override void ReceiveData(JsonElement data)
    {
        Download.ReadLadder(data);
        Download.Apply();
        EndChain(isWhole: true);
    }
}
