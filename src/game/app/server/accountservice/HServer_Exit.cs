using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Tells the account service that the player has left.</summary>
public sealed class HServer_Exit : HttpBase
{
    protected override string Address => OnAccountService("End_update");

    protected override WebForm MakeForm() => [];

    protected override void ReceiveData(JsonElement data) => data.GetConvertInt("Result");
}
