namespace Vornikade.Game.App;

/// <summary>
/// A request of the boot's login and sync chains. Each reply starts the next step; any failure ends the boot offline.
/// </summary>
public abstract class SyncStep : HttpBase
{
    protected static ServerMgr Server => ServerMgr.Instance;

    private protected static AccountDownload Download =>
        Server.Download ?? throw new InvalidDataException("no download is under way");

    /// <summary>The boot waits for this chain; a later one runs while the player plays.</summary>
    protected static bool IsAtBoot => tqLoadingScene.Inst is not { isInit: true };

    protected override bool IsOutOfTime => GameTime.Elapsed >= Server.SyncDeadline;

    /// <param name="isWhole">The account and the profile are in step.</param>
    protected static void EndChain(bool isWhole)
    {
        (Server.Download, Server.Uploading, Server.IsSyncing) = (null, null, false);
        if (isWhole)
        {
            Server.Synced();
        }
        else
        {
            Server.LostStep();
        }

        if (IsAtBoot)
        {
            tqLoadingScene.Inst?.StartLoading();
        }
    }

    protected override WebForm MakeForm() => new() { { "Account_ID", User.UserKeyFormServer } };

    // Without the account id nothing more is sent, so a profile that isn't in step never overwrites the account.
    protected override void FailedReceive()
    {
        User.UserKeyFormServer = 0;
        EndChain(isWhole: false);
    }
}
