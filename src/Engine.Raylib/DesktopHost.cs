using Stalwen.Engine.Audio;
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib;

/// <summary>
/// Runs a world in a native window at the display's refresh rate: feeds it the mouse and keyboard,
/// fits the speakers when a sound device opens, draws the world every frame, then the overlay.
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

    /// <summary>The world's renderer, for overlays that report draw calls.</summary>
    public SceneRenderer? Renderer { get; private set; }

    /// <summary>
    /// Opens the window and runs until it closes or the frame limit is reached. Throws
    /// <see cref="DisplayUnavailableException"/> when there is no display to open it on.
    /// <paramref name="drawOverlay"/> draws after the world each frame, in window pixels, before the
    /// frame is shown: the UI layer draws there.
    /// </summary>
    public void Run(Action<World>? drawOverlay = null)
    {
        // The window library ends the process hard when it finds no display, so the host looks first.
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            throw new DisplayUnavailableException();
        }

        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        RL.SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow | Raylib_cs.ConfigFlags.VSyncHint | Raylib_cs.ConfigFlags.Msaa4xHint);
        RL.InitWindow(_options.Width, _options.Height, _options.Title);

        // Without a display the window never opens, and every later call would end the process hard.
        if (!RL.IsWindowReady())
        {
            throw new DisplayUnavailableException();
        }

        var refresh = RL.GetMonitorRefreshRate(RL.GetCurrentMonitor());
        Screen.RefreshRate = refresh > 0 ? refresh : 60;
        RL.SetTargetFPS(_options.UncappedFrameRate ? 0 : Screen.RefreshRate);
        RL.SetExitKey(Raylib_cs.KeyboardKey.Null);
        var input = new RaylibInputSource();
        AttachInput(input);
        var audio = _options.Sound ? RaylibAudioDevice.TryOpen() : null;
        if (audio != null)
        {
            AudioSystem.Of(_world).UseDevice(audio);
        }

        var renderer = new SceneRenderer();
        Renderer = renderer;
        BindUiPictures(renderer);
        try
        {
            while (!RL.WindowShouldClose() && !AppQuit.Requested)
            {
                Screen.Width = RL.GetScreenWidth();
                Screen.Height = RL.GetScreenHeight();
                input.Poll();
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
            if (audio != null)
            {
                AudioSystem.Of(_world).UseDevice(new SilentAudioDevice());
            }

            renderer.Dispose();
            RL.CloseWindow();
        }
    }

    /// <summary>
    /// UI images that show a generated picture draw through the world renderer's atlas, so menus and
    /// the world share one set of pictures. The UI's rectangles have their origin at the bottom left.
    /// </summary>
    private static void BindUiPictures(SceneRenderer renderer) =>
        UI.RaylibUiPainter.PictureDrawer = (asset, rect, _, color, greyscale) =>
        {
            if (asset is not Rendering.Picture picture)
            {
                return false;
            }

            var tint = greyscale ? Greyed(color) : color;
            var centre = new System.Numerics.Vector2(rect.Center.X, RL.GetScreenHeight() - rect.Center.Y);
            renderer.DrawPicture(picture, centre, rect.Size, tint);
            return true;
        };

    private static Rendering.Color Greyed(Rendering.Color color)
    {
        var grey = (color.R * 0.3f) + (color.G * 0.59f) + (color.B * 0.11f);
        return new Rendering.Color(grey * 0.8f, grey * 0.8f, grey * 0.8f, color.A);
    }

    private void AttachInput(RaylibInputSource source)
    {
        var state = InputState.Of(_world);
        if (state == null)
        {
            _world.AddSystem(new InputState(source));
        }
        else
        {
            state.Source = source;
        }
    }
}
