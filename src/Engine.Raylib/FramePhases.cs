#pragma warning disable RS0030 // a window's phases are timed in real time; the game itself runs on its own clock

using System.Diagnostics;

namespace Stalwen.Engine.Raylib;

/// <summary>
/// Where the last whole frame of a window went, in real milliseconds: stepping the world, showing the frame
/// before (the window library's end of frame, where a software GL finishes rasterising what it was not done
/// with while the world stepped and was built, and the frame cap waits), drawing the world (building its quads
/// before the frame before is shown and handing them to GL after) and drawing the overlay (the UI).
/// Read between frames.
/// </summary>
public sealed class FramePhases
{
    private long _mark;
    private double _step;
    private double _world;
    private double _prepare;
    private double _present;

    public double StepMs { get; private set; }

    public double WorldMs { get; private set; }

    public double OverlayMs { get; private set; }

    public double PresentMs { get; private set; }

    internal void Start() => _mark = Stopwatch.GetTimestamp();

    internal void Stepped() => _step = Lap();

    internal void Prepared() => _prepare = Lap();

    internal void Presented() => _present = Lap();

    internal void DrewWorld() => _world = _prepare + Lap();

    internal void DrewOverlay()
    {
        var overlay = Lap();
        (StepMs, WorldMs, OverlayMs, PresentMs) = (_step, _world, overlay, _present);
    }

    private double Lap()
    {
        var now = Stopwatch.GetTimestamp();
        var ms = Stopwatch.GetElapsedTime(_mark, now).TotalMilliseconds;
        _mark = now;
        return ms;
    }
}
