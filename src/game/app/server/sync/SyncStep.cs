namespace Vornikade.Game.App;

/// <summary>
/// A request of the boot's login and sync chains. Each reply starts the next step; any failure ends the boot offline.
/// </summary>
public abstract class SyncStep : HttpBase
{
    protected static ServerMgr Server => ServerMgr.Instance;

    private protected static AccountDownload Download =>
        Server.Download ?? throw new InvalidDataException("no download is under way");

    protected static void EndBoot()
    {
        Server.Download = null;
        tqLoadingScene.Inst?.StartLoading();
    }

    protected override bool IsOutOfTime => GameTime.Elapsed >= Server.BootDeadline;

    protected override WebForm MakeForm() => new() { { "Account_ID", User.UserKeyFormServer } };

    // Without the account id nothing more is sent, so a profile that isn't in step never overwrites the account.
    protected override void FailedReceive()
    {
        User.UserKeyFormServer = 0;
        EndBoot();
    }
}
