namespace Tarnwick.Framework.Utils;

/// <summary>
/// The game's wall clock made steady: it reads the device clock once, at its start, and from then on
/// counts the time that really passed (a monotonic timer), so moving the device clock during a session
/// neither pays twice nor shortens a wait. It never starts before <c>floor</c> (the moment of the last
/// save), so a clock set back between two sessions grants nothing for the gap. When a game server's
/// time answers, that time is taken instead; the in-process backend's "server time" is the device's
/// clock and is never taken (<see cref="IServerTimeSource.IsDeviceClock"/>).
/// </summary>
public sealed class SteadyClock : TimeProvider
{
    private readonly TimeProvider _wall;
    private readonly TimeProvider _timer;
    private DateTimeOffset _anchor;
    private long _anchorStamp;

    /// <param name="wall">The device clock (and its time zone).</param>
    /// <param name="timer">The monotonic timer; by default the wall provider's own.</param>
    /// <param name="floor">The earliest moment the clock may show, the last save's.</param>
    public SteadyClock(TimeProvider wall, TimeProvider? timer, DateTimeOffset floor)
    {
        _wall = wall;
        _timer = timer ?? wall;
        var now = wall.GetUtcNow();
        Behind = now < floor ? floor - now : TimeSpan.Zero;
        _anchor = now < floor ? floor : now;
        _anchorStamp = _timer.GetTimestamp();
    }

    /// <summary>How far the device clock stood behind the last save at the start (zero when it did not).</summary>
    public TimeSpan Behind { get; }

    public override TimeZoneInfo LocalTimeZone => _wall.LocalTimeZone;

    public override long TimestampFrequency => _timer.TimestampFrequency;

    public override long GetTimestamp() => _timer.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => _anchor + _timer.GetElapsedTime(_anchorStamp);

    /// <summary>
    /// Takes a game server's time from now on; it is the one clock the player cannot move, so it is
    /// taken even when it stands before the last save (the device clock was ahead then). Answers how
    /// far the clock moved.
    /// </summary>
    public TimeSpan Adopt(DateTime serverUtc)
    {
        var before = GetUtcNow();
        _anchor = new DateTimeOffset(DateTime.SpecifyKind(serverUtc, DateTimeKind.Utc));
        _anchorStamp = _timer.GetTimestamp();
        return _anchor - before;
    }
}
