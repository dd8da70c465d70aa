namespace Stalwen.Engine.Raylib;

/// <summary>How the desktop window is opened and when it closes by itself.</summary>
public sealed record DesktopOptions
{
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public string Title { get; init; } = "Stalwen";

    /// <summary>Close after this many frames; 0 runs until the window is closed.</summary>
    public int Frames { get; init; }

    /// <summary>A PNG of the last frame is written here when set.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>False keeps the game silent even when a sound device is there.</summary>
    public bool Sound { get; init; } = true;

    /// <summary>Opens full screen (a borderless window over the whole display).</summary>
    public bool FullScreen { get; init; }

    /// <summary>The file the window's size, place and full-screen state are kept in between starts; none forgets them.</summary>
    public string? PlacementFile { get; init; }

    /// <summary>
    /// Steps the world 1/60 s every frame instead of the time the frame took: a seeded run goes the same way frame for
    /// frame however slow the machine, so frame times of two builds compare (measuring, not playing).
    /// </summary>
    public bool FixedStep { get; init; }

    /// <summary>Draws as fast as possible instead of at the display's rate (benchmarks).</summary>
    public bool UncappedFrameRate { get; init; }
}
