using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Raylib;
using Stalwen.Engine.Raylib.Drawing;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Pictures;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Bench.RunCrowd;

/// <summary>
/// The drawing side of the whole-run bench: the same crowd field with a sprite on every enemy, pickup
/// and the hero, simulated and drawn in a real window under a camera following the hero (run it under
/// xvfb-run where there is no display). <c>dotnet run -c Release --project bench -- run-draw [frames] [sizes] [folder]</c>;
/// with a folder it saves each size's last frame there, to compare pictures before and after a change to the drawing.
/// </summary>
public static class CrowdDrawBench
{
    private static readonly Picture Look = new("crowd", 48, 48, PictureLayer.Whole(PictureShape.Ellipse, new Color(0.9f, 0.4f, 0.4f)) with { Outline = 3f });

    public static void Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var parsed) ? parsed : 300;
        int[] sizes = args.Length > 1 ? [.. args[1].Split(',').Select(int.Parse)] : [500, 2_000, 5_000, 10_000, 20_000];
        var pictures = args.Length > 2 ? args[2] : null;
        EngineLog.SetConsoleEnabled(false);
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);

        // The window as the game's desktop host opens it, multisampled, but without its vertical sync,
        // which would hold every frame to the display's rate.
        RL.SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow | Raylib_cs.ConfigFlags.Msaa4xHint);
        RL.InitWindow(540, 960, "Stalwen crowd bench");
        RL.SetTargetFPS(0);
        var renderer = new SceneRenderer();
        Console.WriteLine();
        Console.WriteLine($"## Whole run drawn: {frames} frames in a 540 x 960 window (4 x MSAA, as the game's) after 60 warm-up");
        Console.WriteLine("| enemies | fps | ms/frame | of which simulation ms | sprites drawn | draw calls |");
        Console.WriteLine("|---:|---:|---:|---:|---:|---:|");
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
        var field = new CrowdField(size, look: Look);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 12f;
        var simulation = 0L;
        var watch = new Stopwatch();
        var total = Stopwatch.StartNew();
        for (var frame = 0; frame < 60 + frames; frame++)
        {
            if (frame == 60)
            {
                simulation = 0;
                total.Restart();
            }

            Screen.Width = RL.GetScreenWidth();
            Screen.Height = RL.GetScreenHeight();
            watch.Restart();
            field.World.Step(CrowdField.Frame);
            field.TopUp();
            simulation += watch.ElapsedTicks;
            camera.LookDownAt(field.Hero.Transform.Position, 55f);
            RL.BeginDrawing();
            renderer.Draw(field.World);
            if (pictures != null && frame == 60 + frames - 1)
            {
                Screenshot.Save(Path.Combine(pictures, $"crowd-{size}.png"));
            }

            RL.EndDrawing();
        }

        var ms = total.Elapsed.TotalMilliseconds / frames;
        var simulationMs = simulation * 1000.0 / Stopwatch.Frequency / frames;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {size:N0} | {1000.0 / ms:0.0} | {ms:0.00} | {simulationMs:0.00} | {renderer.ItemsDrawn} | {renderer.DrawCalls} |"));
        field.World.Quit();
    }
}
