using Stalwen.Engine.Input;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib.Window;

/// <summary>
/// The native window: opened where the player left it (when the options name a placement file),
/// moved onto a display that still exists, switched between windowed and full screen (a borderless
/// window over the whole display) when the player asks, and remembered as it closes. Full screen
/// keeps the windowed place and size, so leaving it, or the next start, finds the window again.
/// </summary>
internal sealed class DesktopWindow
{
    private readonly DesktopOptions _options;
    private WindowPlacement? _windowed;

    public DesktopWindow(DesktopOptions options) => _options = options;

    public bool FullScreen => RL.IsWindowState(Raylib_cs.ConfigFlags.BorderlessWindowMode);

    public void Open()
    {
        var remembered = _options.PlacementFile is { } file ? WindowSettings.Load(file) : null;
        RL.InitWindow(remembered?.Width ?? _options.Width, remembered?.Height ?? _options.Height, _options.Title);

        // Without a display the window never opens, and every later call would end the process hard.
        if (!RL.IsWindowReady())
        {
            throw new DisplayUnavailableException();
        }

        RL.SetWindowMinSize(WindowPlacement.MinimumSize, WindowPlacement.MinimumSize);

        // The displays are known only once the window system is up.
        if (remembered != null)
        {
            var placement = remembered.ClampTo(Monitors());
            RL.SetWindowSize(placement.Width, placement.Height);
            RL.SetWindowPosition(placement.X, placement.Y);
        }

        _windowed = Read();
        if (_options.FullScreen || remembered is { FullScreen: true })
        {
            Toggle();
        }
    }

    /// <summary>After each frame's step: switches full screen when asked, and keeps the windowed placement current.</summary>
    public void Follow(InputState? input)
    {
        if (input != null && input.WasActionPressed(InputAction.ToggleFullScreen))
        {
            Toggle();
        }

        if (!FullScreen)
        {
            _windowed = Read();
        }
    }

    public void Close()
    {
        if (_options.PlacementFile is { } file && _windowed != null)
        {
            WindowSettings.Save(file, _windowed with { FullScreen = FullScreen });
        }

        RL.CloseWindow();
    }

    private void Toggle()
    {
        RL.ToggleBorderlessWindowed();
        EngineLog.Info(FullScreen ? "Full screen" : "Windowed");
    }

    private static WindowPlacement Read()
    {
        var position = RL.GetWindowPosition();
        return new WindowPlacement((int)position.X, (int)position.Y, RL.GetScreenWidth(), RL.GetScreenHeight(), false);
    }

    private static List<MonitorArea> Monitors()
    {
        var monitors = new List<MonitorArea>();
        for (var i = 0; i < RL.GetMonitorCount(); i++)
        {
            var at = RL.GetMonitorPosition(i);
            monitors.Add(new MonitorArea((int)at.X, (int)at.Y, RL.GetMonitorWidth(i), RL.GetMonitorHeight(i)));
        }

        return monitors;
    }
}
