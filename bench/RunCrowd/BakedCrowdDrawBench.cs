using System.Diagnostics;
using System.Globalization;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Raylib;
using Stalwen.Engine.Raylib.Drawing;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Bench.RunCrowd;

/// <summary>
/// The crowd's animation posed against baked, drawn: the worlds of <see cref="BakedCrowdBench"/> stepped
/// and drawn in a real window (xvfb-run where there is no display).
/// <c>dotnet run -c Release --project bench -- run-anim-draw [frames] [sizes]</c>.
/// </summary>
public static class BakedCrowdDrawBench
{
    public static void Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var parsed) ? parsed : 200;
        int[] sizes = args.Length > 1 ? [.. args[1].Split(',').Select(int.Parse)] : [500, 2_000, 5_000, 10_000];
        EngineLog.SetConsoleEnabled(false);
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        RL.InitWindow(540, 960, "Stalwen crowd animation bench");
        RL.SetTargetFPS(0);
        // The renderer's GL objects go before the window (and its GL context) does.
        var renderer = new SceneRenderer();
        Console.WriteLine();
        Console.WriteLine($"## The crowd's animation drawn, posed against baked: ms a frame over {frames} frames after 30 warm-up, every enemy in view");
        Console.WriteLine("| enemies | posed ms | baked ms | quads | bytes a frame |");
        Console.WriteLine("|---:|---:|---:|---:|---:|");
        try
        {
            foreach (var size in sizes)
            {
                var (posedWorld, _) = BakedCrowdBench.BuildPosed(size);
                var (posed, posedBytes) = Time(renderer, posedWorld, frames);
                var (bakedWorld, _) = BakedCrowdBench.BuildBaked(size);
                var (baked, bakedBytes) = Time(renderer, bakedWorld, frames);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {size:N0} | {posed:0.00} | {baked:0.00} | {renderer.Quads} | {posedBytes:0} / {bakedBytes:0} |"));
            }
        }
        finally
        {
            renderer.Dispose();
            RL.CloseWindow();
        }
    }

    /// <summary>Milliseconds and managed bytes allocated a frame, stepped and drawn.</summary>
    private static (double Ms, double Bytes) Time(SceneRenderer renderer, World world, int frames)
    {
        var watch = new Stopwatch();
        var allocated = 0L;
        for (var frame = 0; frame < 30 + frames; frame++)
        {
            if (frame == 30)
            {
                allocated = GC.GetAllocatedBytesForCurrentThread();
                watch.Restart();
            }

            world.Step(1f / 60f);
            RL.BeginDrawing();
            renderer.Draw(world);
            RL.EndDrawing();
        }

        var ms = watch.Elapsed.TotalMilliseconds / frames;
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)frames;
        world.Quit();
        return (ms, bytes);
    }
}
