using System.Diagnostics;
using System.Globalization;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Raylib;
using Stalwen.Engine.Raylib.Drawing;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Bench.RunCrowd;

/// <summary>
/// A later chapter's horde drawn in a real window: the chapter's own crowd (<see cref="ChapterCrowdField"/>, its
/// enemies, ground and hero as a run lays them) under the run's camera, timed in three parts a frame: the step,
/// the end of the frame before (stepped while a software GL rasterised it, as the game's window does: the wait
/// for what was left) and the world's drawing (gathering, sorting, placing the quads, handing them to GL), and the CPU the frame took on all the process's threads (the
/// rasteriser's among them), which a busy machine disturbs less than the wall time. Run it under xvfb-run where there is no display.
/// <c>dotnet run -c Release --project bench -- horde-draw [frames] [sizes] [no-msaa] [folder]</c>; with a folder it saves
/// each size's last frame there, to compare pictures before and after a change to the drawing.
/// </summary>
public static class HordeDrawBench
{
    /// <summary>The run camera's view size (<see cref="Content.Scenes.RunStage.BuildCamera"/>'s default).</summary>
    private const float OrthographicSize = 11f;

    public static void Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var parsed) ? parsed : 300;
        int[] sizes = args.Length > 1 ? [.. args[1].Split(',').Select(int.Parse)] : [1_000, 2_000];
        var multisampled = !args.Contains("no-msaa");
        var pictures = args.Skip(2).FirstOrDefault(a => a is not ("no-msaa" or "msaa"));
        EngineLog.SetConsoleEnabled(false);
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);

        // The window as the game's desktop host opens it, multisampled, but without its vertical sync.
        RL.SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow | (multisampled ? Raylib_cs.ConfigFlags.Msaa4xHint : 0));
        RL.InitWindow(540, 960, "Stalwen horde bench");
        RL.SetTargetFPS(0);
        var renderer = new SceneRenderer();
        Console.WriteLine();
        Console.WriteLine($"## {ChapterCrowdField.ChapterId}'s horde drawn: {frames} frames in a 540 x 960 window ({(multisampled ? "4 x MSAA, as the game's" : "no MSAA")}) after 60 warm-up; medians, ms");
        Console.WriteLine("| enemies | ms/frame | step | world drawn | frame shown | CPU ms, all threads (mean) | items | quads | draw calls |");
        Console.WriteLine("|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        try
        {
            foreach (var size in sizes)
            {
                Measure(renderer, size, frames, pictures);
            }
        }
        finally
        {
            renderer.Dispose();
            RL.CloseWindow();
        }
    }

    private static void Measure(SceneRenderer renderer, int size, int frames, string? pictures)
    {
        var field = new ChapterCrowdField(size);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = OrthographicSize;
        camera.BackgroundColor = new Color(0.2f, 0.3f, 0.2f);
        var parts = new double[5][];
        for (var p = 0; p < parts.Length; p++)
        {
            parts[p] = new double[frames];
        }

        // As the game's window runs: the world steps and its quads are built for a frame while the software GL fills the one
        // before, which is shown only then, so "frame shown" is the wait for what the GL had not finished by then.
        var drawn = false;
        for (var frame = 0; frame < 60 + frames; frame++)
        {
            var cpu = Environment.CpuUsage.TotalTime;
            var start = Stopwatch.GetTimestamp();
            Screen.Width = RL.GetScreenWidth();
            Screen.Height = RL.GetScreenHeight();
            field.World.Step(ChapterCrowdField.Frame);
            field.TopUp();
            camera.LookDownAt(field.Hero.Transform.Position, 55f);
            var stepped = Stopwatch.GetTimestamp();
            renderer.Prepare(field.World);
            var prepared = Stopwatch.GetTimestamp();
            if (drawn)
            {
                RL.EndDrawing();
            }

            var shown = Stopwatch.GetTimestamp();
            RL.BeginDrawing();

            // The renderer hands the whole world to GL as it ends.
            renderer.Draw(field.World);
            drawn = true;
            var end = Stopwatch.GetTimestamp();
            if (pictures != null && frame == 60 + frames - 1)
            {
                Screenshot.Save(Path.Combine(pictures, $"horde-{size}.png"));
            }

            if (frame >= 60)
            {
                var i = frame - 60;
                parts[0][i] = Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;
                parts[1][i] = Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds;
                parts[2][i] = Stopwatch.GetElapsedTime(stepped, prepared).TotalMilliseconds + Stopwatch.GetElapsedTime(shown, end).TotalMilliseconds;
                parts[3][i] = Stopwatch.GetElapsedTime(prepared, shown).TotalMilliseconds;
                parts[4][i] = (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds;
            }
        }

        RL.EndDrawing();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {size:N0} | {Median(parts[0]):0.00} | {Median(parts[1]):0.00} | {Median(parts[2]):0.00} | {Median(parts[3]):0.00} | {parts[4].Average():0.0} | {renderer.ItemsDrawn} | {renderer.Quads} | {renderer.DrawCalls} |"));
        field.World.Quit();
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
