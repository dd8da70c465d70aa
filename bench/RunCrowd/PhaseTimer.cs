using System.Diagnostics;
using Stalwen.Engine.Loop;

namespace Stalwen.Bench.RunCrowd;

/// <summary>Adds up the time a frame spends in each of the engine's phases.</summary>
public sealed class PhaseTimer : IFrameProbe
{
    /// <summary>The phases the whole-run benches report, in the order of their columns, with the columns' names.</summary>
    public static readonly (FramePhase Phase, string Name)[] Reported =
    [
        (FramePhase.Fixed, "fixed+triggers"),
        (FramePhase.Update, "ticks"),
        (FramePhase.Tweens, "tweens"),
        (FramePhase.Routines, "routines"),
        (FramePhase.AfterUpdate, "agents+anim"),
        (FramePhase.Late, "late"),
        (FramePhase.Begin, "begin"),
        (FramePhase.End, "end"),
    ];

    private readonly long[] _ticks = new long[Enum.GetValues<FramePhase>().Length];
    private FramePhase _current;
    private readonly long[] _bytes = new long[Enum.GetValues<FramePhase>().Length];
    private long _since;
    private long _allocatedSince;

    public bool Recording { get; set; }

    public void Enter(FramePhase phase)
    {
        var now = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        if (Recording && _current != FramePhase.Idle)
        {
            _ticks[(int)_current] += now - _since;
            _bytes[(int)_current] += allocated - _allocatedSince;
        }

        _current = phase;
        _since = now;
        _allocatedSince = allocated;
    }

    /// <summary>Bytes allocated per frame in <paramref name="phase"/> over <paramref name="frames"/> recorded frames.</summary>
    public double Bytes(FramePhase phase, int frames) => (double)_bytes[(int)phase] / frames;

    /// <summary>Milliseconds per frame spent in <paramref name="phase"/> over <paramref name="frames"/> recorded frames.</summary>
    public double Ms(FramePhase phase, int frames) => _ticks[(int)phase] * 1000.0 / Stopwatch.Frequency / frames;
}
