namespace Stalwen.Engine.Platform;

/// <summary>
/// The window as the player left it: where and how large it was while windowed, and whether it was
/// full screen. Kept between starts in the data folder (<see cref="WindowSettings"/>).
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    /// <summary>The smallest window the game opens, so a bad file cannot leave a window too small to grab.</summary>
    public const int MinimumSize = 200;

    /// <summary>
    /// The placement moved onto a display that exists now: the one holding the window's centre, else
    /// the one it overlaps most, else the first (the displays changed since), where it is centred.
    /// It is made to fit inside that display, so its title bar can always be reached. Without any
    /// display it stays as it is.
    /// </summary>
    public WindowPlacement ClampTo(IReadOnlyList<MonitorArea> monitors)
    {
        if (monitors.Count == 0)
        {
            return this;
        }

        var width = Math.Max(MinimumSize, Width);
        var height = Math.Max(MinimumSize, Height);
        var home = Pick(monitors, width, height, out var recentre);
        width = Math.Min(width, home.Width);
        height = Math.Min(height, home.Height);
        var x = recentre ? home.X + ((home.Width - width) / 2) : Math.Clamp(X, home.X, home.X + home.Width - width);
        var y = recentre ? home.Y + ((home.Height - height) / 2) : Math.Clamp(Y, home.Y, home.Y + home.Height - height);
        return this with { X = x, Y = y, Width = width, Height = height };
    }

    private MonitorArea Pick(IReadOnlyList<MonitorArea> monitors, int width, int height, out bool recentre)
    {
        recentre = false;
        var centreX = X + (width / 2);
        var centreY = Y + (height / 2);
        var best = -1;
        var bestOverlap = 0L;
        for (var i = 0; i < monitors.Count; i++)
        {
            if (monitors[i].Contains(centreX, centreY))
            {
                return monitors[i];
            }

            var overlap = monitors[i].Overlap(X, Y, width, height);
            if (overlap > bestOverlap)
            {
                best = i;
                bestOverlap = overlap;
            }
        }

        if (best >= 0)
        {
            return monitors[best];
        }

        recentre = true;
        return monitors[0];
    }
}
