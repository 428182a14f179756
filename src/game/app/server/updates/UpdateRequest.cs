namespace Vornikade.Game.App;

/// <summary>A change sent as it happens. Nothing retries it, so one that is lost leaves the account behind the run.</summary>
public abstract class UpdateRequest : HttpBase
{
    protected override void FailedReceive() => ServerMgr.Instance.LostStep();
}
