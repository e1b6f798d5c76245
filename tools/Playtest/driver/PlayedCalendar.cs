namespace Skidfray.Playtest.Driver;

/// <summary>A device clock that moves only with the frames played, or when it is set.</summary>
public sealed class PlayedCalendar(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
