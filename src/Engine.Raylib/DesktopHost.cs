using Stalwen.Engine.Audio;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Raylib.Audio;
using Stalwen.Engine.Raylib.Drawing;
using Stalwen.Engine.Raylib.Input;
using Stalwen.Engine.Raylib.Window;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib;

/// <summary>
/// Runs a world in a native window at the display's refresh rate: feeds it the mouse, keyboard and
/// gamepad, fits the speakers when a sound device opens, draws the world every frame, then the
/// overlay, letterboxed into the game's portrait viewport. While the window has lost the focus the
/// world hears that the application paused and is not stepped (<see cref="ApplicationFocus"/>).
/// A frame is handed to GL whole as its drawing ends and shown only after the next step and the building of
/// the next world's quads: a software GL rasterises on threads of its own, and fills the frame while the world
/// steps and is built instead of after it, at the cost of one frame more between a step and the sight of it.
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

    /// <summary>Where the last whole frame's time went (stepping, the world's drawing, the overlay's, showing it).</summary>
    public FramePhases Phases { get; } = new();

    /// <summary>The world's renderer, for overlays that report draw calls.</summary>
    public SceneRenderer? Renderer { get; private set; }

    /// <summary>
    /// Opens the window and runs until it closes or the frame limit is reached. Throws
    /// <see cref="DisplayUnavailableException"/> when there is no display to open it on.
    /// <paramref name="drawOverlay"/> draws after the world each frame, in the game's pixels (the
    /// viewport, <see cref="Screen"/>), before the frame is shown: the UI layer draws there.
    /// </summary>
    public void Run(Action<World>? drawOverlay = null)
    {
        // The window library ends the process hard when it finds no display, or no OpenGL on it, so the host looks first.
        switch (DisplayCheck.Take(Environment.GetEnvironmentVariable))
        {
            case DisplayVerdict.NoDisplay:
                throw new DisplayUnavailableException();
            case DisplayVerdict.NoOpenGl:
                throw new DisplayUnavailableException(DisplayUnavailableException.NoOpenGlAdvice);
        }

        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        RL.SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow | Raylib_cs.ConfigFlags.VSyncHint | Raylib_cs.ConfigFlags.Msaa4xHint);
        var window = new DesktopWindow(_options);
        window.Open();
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
        UI.RaylibUiPainter.Pictures = new UI.AtlasUiPictures(renderer);
        var focus = new ApplicationFocus();
        var letterbox = new Letterbox();
        var stepped = false;

        // A frame drawn and handed to GL but not yet shown: the world steps for the next frame while GL fills it.
        var drawn = false;
        try
        {
            while (!RL.WindowShouldClose() && !AppQuit.Requested)
            {
                Phases.Start();
                var (windowWidth, windowHeight) = (RL.GetScreenWidth(), RL.GetScreenHeight());
                var viewport = GameViewport.Fit(windowWidth, windowHeight);
                Screen.Width = viewport.Width;
                Screen.Height = viewport.Height;
                input.Poll(viewport);
                var hadFocus = focus.Focused;
                if (focus.Follow(_world, input.HasFocus) != hadFocus && audio != null)
                {
                    // Silent in the background, as on a phone: a loop would otherwise end mid-note unattended.
                    RL.SetMasterVolume(focus.Focused ? 1f : 0f);
                }

                if (focus.Focused)
                {
                    _world.Step(stepped && !_options.FixedStep ? RL.GetFrameTime() : 1f / 60f);
                    stepped = true;
                }

                FramesRun++;
                Phases.Stepped();

                // This frame's world is built in memory while GL may still be filling the frame before.
                renderer.Prepare(_world);
                Phases.Prepared();

                // The frame before is shown only now: a software GL rasterised it while the world stepped and was built.
                if (drawn)
                {
                    RL.EndDrawing();
                    drawn = false;
                }

                Phases.Presented();
                if (focus.Focused)
                {
                    window.Follow(InputState.Of(_world));
                }

                RL.BeginDrawing();
                letterbox.Begin(viewport, windowWidth, windowHeight);
                renderer.Draw(_world);
                Phases.DrewWorld();
                drawOverlay?.Invoke(_world);
                letterbox.End();
                GlFlush.Now();
                drawn = true;
                Phases.DrewOverlay();
                if (_options.Frames > 0 && FramesRun >= _options.Frames)
                {
                    break;
                }
            }

            if (drawn)
            {
                RL.EndDrawing();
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

            UI.RaylibUiPainter.Pictures = null;
            letterbox.Dispose();
            renderer.Dispose();
            window.Close();
        }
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
