using System.Diagnostics;
using System.Globalization;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Bench.Rendering;

/// <summary>
/// The floor under the game's window: a bare window opened with the game's own settings (its size
/// and flags) that clears and shows each frame and draws nothing, so the window's time and memory
/// can be set apart from the game's. Prints the time from the process's start to the first frame
/// shown and the process's peak memory; "no-msaa" opens it without multisampling.
/// </summary>
internal static class WindowFloorBench
{
    public static void Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], CultureInfo.InvariantCulture, out var n) ? n : 300;
        var msaa = !args.Contains("no-msaa");
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        var flags = Raylib_cs.ConfigFlags.ResizableWindow | Raylib_cs.ConfigFlags.VSyncHint;
        RL.SetConfigFlags(msaa ? flags | Raylib_cs.ConfigFlags.Msaa4xHint : flags);
        RL.InitWindow(540, 960, "floor");
        RL.SetTargetFPS(60);
        long firstFrame = 0;
        for (var i = 0; i < frames && !RL.WindowShouldClose(); i++)
        {
            RL.BeginDrawing();
            RL.ClearBackground(new Raylib_cs.Color(28, 34, 44, 255));
            RL.EndDrawing();
            if (i == 0)
            {
                firstFrame = SinceStart();
            }
        }

        RL.CloseWindow();
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"window floor (msaa {(msaa ? "4x" : "off")}): first frame {firstFrame} ms from start, peak {PeakMegabytes():0} MB"));
    }

#pragma warning disable RS0030 // the real time since the process started
    private static long SinceStart() => (long)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
#pragma warning restore RS0030

    private static double PeakMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
