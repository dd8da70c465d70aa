namespace Stalwen.Services.Time;

/// <summary>
/// The time every local service reads: the system clock plus a settable offset, so a test or a
/// developer can move the services to the next day, a season end or a board reset.
/// </summary>
public sealed class WebTime : TimeProvider
{
    private readonly TimeProvider _source;
    private long _offsetTicks;

    public WebTime(TimeProvider? source = null, TimeSpan offset = default)
    {
#pragma warning disable RS0030 // the services' one wall clock: every service reads time through this class
        _source = source ?? System;
#pragma warning restore RS0030
        _offsetTicks = offset.Ticks;
    }

    /// <summary>How far the services' clock runs ahead of (or behind) the source clock.</summary>
    public TimeSpan Offset
    {
        get => TimeSpan.FromTicks(Interlocked.Read(ref _offsetTicks));
        set => Interlocked.Exchange(ref _offsetTicks, value.Ticks);
    }

    /// <summary>Moves the clock forward by <paramref name="span"/>.</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref _offsetTicks, span.Ticks);

    public override DateTimeOffset GetUtcNow() => _source.GetUtcNow() + Offset;

    public override TimeZoneInfo LocalTimeZone => _source.LocalTimeZone;

    public override long GetTimestamp() => _source.GetTimestamp();

    public override long TimestampFrequency => _source.TimestampFrequency;
}
