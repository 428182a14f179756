/*
 * Sends one ladder step's state from the values last given to SetRaidIDInfo, not from the ladder
 * itself, so that call must come before the form is built.
 */
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Sends the ladder's index and one step's state.</summary>
public sealed class HServer_Update_Raid : UpdateRequest
{
    private int mnRaidId;
    private ulong mulTime;
    private int mnStateID;
    private int mnRaidState;

    protected override string Address => OnGameServer("Update_Raid");

    public void SetRaidIDInfo(int index, ulong seasonStart, int step, int state) =>
        (mnRaidId, mulTime, mnStateID, mnRaidState) = (index, seasonStart, step, state);

    /// <summary>
    /// StateID and StateReward have no suffix for this single step, where the ladder upload writes
    /// names such as StateID_3.
    /// </summary>
    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
        { "RaidID", mnRaidId },
        { "TimeSeason_long", mulTime },
        { "StateID", mnStateID },
        { "StateReward", mnRaidState },
    };

    protected override void ReceiveData(JsonElement data) { }
}
