namespace Splintora.Playtest;

/// <summary>A date and time that move only when told to. Local time is UTC, wherever the tests run.</summary>
public sealed class VirtualCalendar(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset _now = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    /// <summary>A negative span sets the clock back, as a player can.</summary>
    public void Advance(TimeSpan span) => _now += span;
}
