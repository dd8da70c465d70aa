namespace Tarnwick.Framework.Utils;

/// <summary>
/// A wall clock that moves only when told: the headless career puts it behind <see cref="TimeUtils"/>
/// (through <see cref="ClockGuard.Install"/>) and moves it by each frame's time, and by the hours a
/// player spends away while energy comes back, so a replayed career sees the same days at the same
/// frames. It keeps UTC as its time zone, so a career plays the same on every machine.
/// </summary>
public sealed class PlayClock(DateTimeOffset start) : TimeProvider
{
    private long _elapsedTicks;

    /// <summary>The time moved so far.</summary>
    public TimeSpan Elapsed => TimeSpan.FromTicks(_elapsedTicks);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => _elapsedTicks;

    public override DateTimeOffset GetUtcNow() => start + Elapsed;

    /// <summary>Moves the clock on; a negative span is refused (a clock that went back would pay nothing and confuse every wait).</summary>
    public void Advance(TimeSpan span)
    {
        if (span < TimeSpan.Zero)
        {
            throw new ArgumentOutOfRangeException(nameof(span), span, "The play clock only moves forward.");
        }

        _elapsedTicks += span.Ticks;
    }
}
