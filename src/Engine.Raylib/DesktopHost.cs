using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib;

/// <summary>
/// Runs a world in a native window at the display's refresh rate, draws it every frame and tells the
/// world when the window closes.
/// </summary>
public sealed class DesktopHost
{
    private readonly World _world;
    private readonly DesktopOptions _options;

    public DesktopHost(World world, DesktopOptions options)
    {
        _world = world;
        _options = options;
    }

    public int FramesRun { get; private set; }

    public void Run(Action<World>? drawOverlay = null)
    {
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        RL.SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow | Raylib_cs.ConfigFlags.VSyncHint | Raylib_cs.ConfigFlags.Msaa4xHint);
        RL.InitWindow(_options.Width, _options.Height, _options.Title);
        var refresh = RL.GetMonitorRefreshRate(RL.GetCurrentMonitor());
        RL.SetTargetFPS(refresh > 0 ? refresh : 60);
        RL.SetExitKey(Raylib_cs.KeyboardKey.Null);
        var renderer = new SceneRenderer();
        try
        {
            while (!RL.WindowShouldClose())
            {
                var delta = FramesRun == 0 ? 1f / 60f : RL.GetFrameTime();
                _world.Step(delta);
                FramesRun++;
                RL.BeginDrawing();
                renderer.Draw(_world);
                drawOverlay?.Invoke(_world);
                RL.EndDrawing();
                if (_options.Frames > 0 && FramesRun >= _options.Frames)
                {
                    break;
                }
            }

            if (_options.ScreenshotPath != null)
            {
                Screenshot.Save(_options.ScreenshotPath);
            }
        }
        finally
        {
            _world.Quit();
            RL.CloseWindow();
        }
    }
}
