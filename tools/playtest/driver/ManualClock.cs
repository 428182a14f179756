namespace Vornikade.Playtest;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTime start) : TimeProvider
{
    private DateTimeOffset now = new(start.Ticks, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan time) => now += time;
}
