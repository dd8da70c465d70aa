namespace Stalwen.TestKit;

/// <summary>A clock that stands still until the test moves it, in a time zone of the test's choosing (UTC unless given).</summary>
public sealed class ManualClock : TimeProvider
{
    private readonly TimeZoneInfo _zone;

    public ManualClock(DateTimeOffset now, TimeSpan? zoneOffset = null)
    {
        Now = now;
        _zone = zoneOffset is { } offset ? TimeZoneInfo.CreateCustomTimeZone("test" + offset, offset, "test", "test") : TimeZoneInfo.Utc;
    }

    /// <summary>A clock at a UTC moment; a <see cref="DateTimeKind.Unspecified"/> time is read as UTC.</summary>
    public ManualClock(DateTime utc, TimeSpan? zoneOffset = null)
        : this(new DateTimeOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), zoneOffset)
    {
    }

    public DateTimeOffset Now { get; set; }

    /// <summary>The clock's moment as a UTC date and time; setting it reads an unspecified time as UTC.</summary>
    public DateTime Utc
    {
        get => Now.UtcDateTime;
        set => Now = new DateTimeOffset(DateTime.SpecifyKind(value, DateTimeKind.Utc));
    }

    public override TimeZoneInfo LocalTimeZone => _zone;

    public static ManualClock At(int year, int month, int day, int hour = 12) => new(new DateTime(year, month, day, hour, 0, 0, DateTimeKind.Utc));

    public void Advance(TimeSpan span) => Now += span;

    public override DateTimeOffset GetUtcNow() => Now;
}
