namespace Stalwen.Game.Tests.Framework.Time;

/// <summary>A clock standing still at one UTC moment in one time zone.</summary>
public sealed class FixedClock(DateTime utc, TimeSpan offset) : TimeProvider
{
    private readonly TimeZoneInfo _zone = TimeZoneInfo.CreateCustomTimeZone("test" + offset, offset, "test", "test");

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(utc, DateTimeKind.Utc));

    public override TimeZoneInfo LocalTimeZone => _zone;
}
