namespace Stalwen.Engine.Loop;

/// <summary>The clocks of a world: scaled and unscaled frame deltas, the fixed step, and the running totals.</summary>
public sealed class Clock
{
    private float _timeScale = 1f;
    private float _deltaTime;

    /// <summary>The frame's scaled delta; inside a fixed step, the fixed delta.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _deltaTime;

    public float UnscaledDeltaTime { get; private set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The longest frame the simulation takes in one step; longer gaps are cut to this.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>The most fixed steps one frame may run to catch up.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 10;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale is a finite value of 0 or more.");
    }

    /// <summary>Scaled seconds since the world started.</summary>
    public float Time => (float)TimeAsDouble;

    public double TimeAsDouble { get; private set; }

    /// <summary>Unscaled seconds since the world started.</summary>
    public float UnscaledTime => (float)UnscaledTimeAsDouble;

    public double UnscaledTimeAsDouble { get; private set; }

    /// <summary>Real seconds since start-up; in this engine the same clock as the unscaled time.</summary>
    public float RealtimeSinceStartup => UnscaledTime;

    /// <summary>Scaled seconds since the active scene finished loading.</summary>
    public float TimeSinceSceneLoad => (float)(TimeAsDouble - SceneLoadTime);

    public double FixedTime { get; private set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    internal double SceneLoadTime { get; set; }

    internal double FixedAccumulator { get; set; }

    internal void BeginFrame(float unscaledDelta)
    {
        var delta = MathF.Min(MathF.Max(unscaledDelta, 0f), MaximumDeltaTime);
        UnscaledDeltaTime = delta;
        _deltaTime = delta * _timeScale;
        UnscaledTimeAsDouble += delta;
        TimeAsDouble += _deltaTime;
        FrameCount++;
    }

    internal void AdvanceFixed() => FixedTime += FixedDeltaTime;
}
