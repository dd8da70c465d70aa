using System.Diagnostics;
using Stalwen.Engine.Loop;

namespace Stalwen.Bench.RunCrowd;

/// <summary>Adds up the time a frame spends in each of the engine's phases.</summary>
public sealed class PhaseTimer : IFrameProbe
{
    private readonly long[] _ticks = new long[Enum.GetValues<FramePhase>().Length];
    private FramePhase _current;
    private long _since;

    public bool Recording { get; set; }

    public void Enter(FramePhase phase)
    {
        var now = Stopwatch.GetTimestamp();
        if (Recording && _current != FramePhase.Idle)
        {
            _ticks[(int)_current] += now - _since;
        }

        _current = phase;
        _since = now;
    }

    /// <summary>Milliseconds per frame spent in <paramref name="phase"/> over <paramref name="frames"/> recorded frames.</summary>
    public double Ms(FramePhase phase, int frames) => _ticks[(int)phase] * 1000.0 / Stopwatch.Frequency / frames;
}
