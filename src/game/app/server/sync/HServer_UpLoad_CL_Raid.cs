using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Upload, step 4: the ladder.</summary>
public sealed class HServer_UpLoad_CL_Raid : SyncStep
{
    protected override string Address => OnGameServer("Upload_CL_Raid");

    protected override WebForm MakeForm()
    {
        tqChallengeInfo ladder = tqChallengeMgr.Instance.mInfo;
        var beaten = ladder.mnStateReward.Index().Where(step => step.Item != tqChallengeInfo.NotBeaten).ToList();
        WebForm form = base.MakeForm();
        form.Add("RaidID", ladder.mnChallengeID);
        form.Add("TimeSeason_long", ladder.mlChallengeStTime);
        form.Add("Cnts", beaten.Count);
        foreach ((int position, (int step, int state)) in beaten.Index())
        {
            // Only the first of the three is numbered by its position; the others carry the step in their name.
            form.Add($"Index_{position}", step);
            form.Add($"StateID_{step}", step);
            form.Add($"StateReward_{step}", state);
        }

        return form;
    }

    protected override void ReceiveData(JsonElement data)
    {
        // A change made while the chain ran may have missed its earlier steps, and differs from this digest.
        SyncMark.InStep(User.UserKeyFormServer, Server.Uploading ?? "");
        EndChain(isWhole: true);
    }
}
