/*
 * Measures how long a tween manager takes to advance one frame, and how many bytes that allocates,
 * with many tweens running. Run prints two sets of rows through Measure: one with the looping
 * tweens alone, one with short sequences replaced every frame as well. Measure builds a fresh
 * world, fills it through StartMixed, warms it up, then times Step frame by frame. Time is
 * simulated: each step advances by a fixed 1/60 s however long it really took.
 */
using System.Diagnostics;
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Easing;
using Stalwen.Engine.Tweening.Extensions;
using Stalwen.Engine.Tweening.Sequences;

namespace Stalwen.Bench.Tweening;

/// <summary>
/// Cost of one manager step with 1,000 and 10,000 running tweens of mixed kinds, and of a frame that
/// starts and ends tweens (a sequence per beam per frame), with the bytes allocated per frame.
/// </summary>
public static class TweenBench
{
    private const float Frame = 1f / 60f;

    public static void Run(string[] args)
    {
        // The first argument sets the number of measured frames; without one, or if it is not a
        // whole number, 600 are run, which is 10 s of tween time.
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 600;
        // A throwaway pass lets the JIT reach its final code before anything is reported.
        Measure(2_000, frames, churn: 100, report: false);
        Console.WriteLine($"Tween manager step, {frames} frames of {Frame * 1000f:0.00} ms each");
        Console.WriteLine("running tweens | mean step (ms) | worst step (ms) | bytes allocated per frame");
        foreach (var count in new[] { 1_000, 10_000 })
        {
            Measure(count, frames, churn: 0);
        }

        Console.WriteLine();
        Console.WriteLine("With 200 short sequences started and ended every frame on top:");
        foreach (var count in new[] { 1_000, 10_000 })
        {
            Measure(count, frames, churn: 200);
        }
    }

    /// <summary>
    /// count is the number of looping tweens, churn the number of beams whose sequence is replaced
    /// each frame; with report false the whole pass still runs but prints nothing.
    /// </summary>
    private static void Measure(int count, int frames, int churn, bool report = true)
    {
        var world = new World(42);
        var manager = TweenManager.For(world);
        var transforms = new Transform[count];
        for (var i = 0; i < count; i++)
        {
            transforms[i] = new GameObject("Tweened").Transform;
            StartMixed(transforms[i], i);
        }

        var beams = new Transform[churn];
        for (var i = 0; i < churn; i++)
        {
            beams[i] = new GameObject("Beam").Transform;
        }

        // Warm up: fills the pools and settles the JIT.
        for (var i = 0; i < 120; i++)
        {
            Step(manager, beams);
        }

        var watch = new Stopwatch();
        var worst = 0.0;
        var total = 0.0;
        // Taken after setup and warm-up, and read again before anything is printed, so the
        // difference covers the measured frames only; it counts this thread's allocations alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            watch.Restart();
            Step(manager, beams);
            watch.Stop();
            var ms = watch.Elapsed.TotalMilliseconds;
            total += ms;
            worst = Math.Max(worst, ms);
        }

        var allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        if (!report)
        {
            return;
        }

        Console.WriteLine($"{manager.ActiveCount,14:N0} | {total / frames,14:0.000} | {worst,15:0.000} | {allocated,10:0.0}");
    }

    private static void Step(TweenManager manager, Transform[] beams)
    {
        // A sequence per beam per frame, killed by target when the next one starts.
        foreach (var beam in beams)
        {
            // SetTarget below is what lets this find last frame's sequence. Each sequence would
            // last 0.1 + 0.05 + 0.1 = 0.25 s, so without the kill about 15 per beam would overlap.
            manager.Kill(beam);
            manager.Sequence()
                .Append(beam.TweenScale(1.2f, 0.1f))
                .AppendInterval(0.05f)
                .Append(beam.TweenScale(1f, 0.1f))
                .SetTarget(beam);
        }

        manager.ManualUpdate(Frame, Frame);
    }

    private static void StartMixed(Transform transform, int index)
    {
        // Deals the tweens evenly over five kinds, 200 of each for a count of 1,000. SetLoops(-1)
        // keeps them going past their own durations, at most 3 s, so the load stays the same for
        // the whole run.
        switch (index % 5)
        {
            case 0:
                transform.TweenMove(new Vector3(index % 50, 0f, 3f), 1.5f).SetLoops(-1, LoopType.Yoyo);
                break;
            case 1:
                transform.TweenScale(1.2f, 0.4f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
                break;
            case 2:
                transform.TweenRotateBy(Vector3.UnitY, 360f, 2f).SetEase(Ease.Linear).SetLoops(-1);
                break;
            case 3:
                transform.TweenPath([new Vector3(2f, 1f, 0f), new Vector3(4f, 0f, 2f), new Vector3(6f, 2f, 0f)], 3f).SetLookAlong().SetLoops(-1, LoopType.Yoyo);
                break;
            default:
                transform.TweenShakePosition(1f, 0.2f).SetLoops(-1);
                break;
        }
    }
}
