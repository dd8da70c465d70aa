namespace Stalwen.TestKit;

/// <summary>A monotonic timer the test moves, apart from any wall clock (the steady clock's real time).</summary>
public sealed class ManualTimer : TimeProvider
{
    private long _ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => _ticks;

    public void Advance(TimeSpan span) => _ticks += span.Ticks;
}
