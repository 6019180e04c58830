namespace Fichas.Engine.Core;

/// <summary>
/// Calendar time that only moves when told: tests set and advance it, and the headless host advances it
/// with virtual time so that timers on the calendar run exactly as a frame count says.
/// </summary>
public sealed class ManualCalendar : TimeProvider
{
    private DateTimeOffset _now;

    public ManualCalendar(DateTimeOffset? start = null) =>
        _now = start ?? new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => _now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Set(DateTimeOffset utc) => _now = utc.ToUniversalTime();

    /// <summary>Moves the calendar; a negative span sets it back, as a player's clock may be.</summary>
    public void Advance(TimeSpan span) => _now += span;
}
