#pragma warning disable RS0030 // a window's phases are timed in real time; the game itself runs on its own clock

using System.Diagnostics;

namespace Stalwen.Engine.Raylib;

/// <summary>
/// Where the last whole frame of a window went, in real milliseconds: stepping the world, drawing the
/// world, drawing the overlay (the UI), and showing the frame (the window library's end of frame, where
/// a software GL finishes its rasterising and the frame cap waits). Read between frames.
/// </summary>
public sealed class FramePhases
{
    private long _mark;
    private double _step;
    private double _world;
    private double _overlay;

    public double StepMs { get; private set; }

    public double WorldMs { get; private set; }

    public double OverlayMs { get; private set; }

    public double PresentMs { get; private set; }

    internal void Start() => _mark = Stopwatch.GetTimestamp();

    internal void Stepped() => _step = Lap();

    internal void DrewWorld() => _world = Lap();

    internal void DrewOverlay() => _overlay = Lap();

    internal void Presented()
    {
        var present = Lap();
        (StepMs, WorldMs, OverlayMs, PresentMs) = (_step, _world, _overlay, present);
    }

    private double Lap()
    {
        var now = Stopwatch.GetTimestamp();
        var ms = Stopwatch.GetElapsedTime(_mark, now).TotalMilliseconds;
        _mark = now;
        return ms;
    }
}
