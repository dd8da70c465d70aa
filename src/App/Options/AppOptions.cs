namespace Stalwen.App.Options;

/// <summary>What the command line asked for; <see cref="AppCommandLine"/> reads it from the arguments.</summary>
public sealed record AppOptions
{
    public bool Headless { get; init; }

    /// <summary>Play from a first start through the first chapter run with auto-play, then print a summary.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>What --autoplay enters from home: "road" (the first chapter, the default) or a special mode ("gauntlet", "endless", "worldboss", "spin", "spinendless").</summary>
    public string Mode { get; init; } = "road";

    /// <summary>With --autoplay on the road: the main chapter (its number) to play from a save past the ones before it; 0 plays the road from a first start.</summary>
    public int Chapter { get; init; }

    /// <summary>The language asked for on the command line; null keeps the player's own choice.</summary>
    public string? Language { get; init; }

    /// <summary>Hero class of the auto-played run (an id of the hero table); none keeps the player's choice.</summary>
    public string? Hero { get; init; }

    /// <summary>With --autoplay in the window: folder for a picture of each moment of the road.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>With --autoplay: pool skills the hero holds from the start of the run, each at its level.</summary>
    public IReadOnlyList<(string Id, int Level)> StartSkills { get; init; } = [];

    /// <summary>Game speed of an auto-played run in the window, 1 to 8.</summary>
    public float Speed { get; init; } = 1f;

    public int Frames { get; init; }

    /// <summary>With --autoplay in the window: print the runs' frame times and the peak crowd at the end.</summary>
    public bool FrameStats { get; init; }

    /// <summary>The window steps the world a fixed 1/60 s a frame, for frame times that compare between builds.</summary>
    public bool FixedStep { get; init; }

    /// <summary>With --autoplay in the window: the hero is kept standing and each boss falls at once, so a later chapter's crowds can be watched and measured.</summary>
    public bool CrowdsOnly { get; init; }

    /// <summary>With --autoplay --headless: the runs of a career played from a first start; 0 plays the one run.</summary>
    public int CareerRuns { get; init; }

    /// <summary>How many cores the engine's split work uses; null sizes it from the machine (<c>WorkerTeam.ForMachine</c>).</summary>
    public int? Cores { get; init; }

    public string? ScreenshotPath { get; init; }

#pragma warning disable RS0030 // a run started without --seed takes its seed from the clock, once, here
    public ulong Seed { get; init; } = (ulong)Environment.TickCount64;
#pragma warning restore RS0030

    public string? DataFolder { get; init; }

    /// <summary>A game server's address for the backend (the "backend.url" setting); none keeps the in-process backend.</summary>
    public string? Server { get; init; }

    /// <summary>Show the UI gallery instead of the game; the page is "widgets" or "dialog".</summary>
    public bool UiGallery { get; init; }

    public string GalleryPage { get; init; } = "widgets";

    /// <summary>Open one screen of the game over a demo save (the screen harness); "list" prints the names.</summary>
    public string? Screen { get; init; }

    /// <summary>Mix every sound the game plays into this WAV file, in place of the speakers.</summary>
    public string? RecordAudio { get; init; }

    /// <summary>Developer tool: bake the enemies' skeleton animations into this folder, then quit.</summary>
    public string? BakeFolder { get; init; }

    /// <summary>Run only the reminders' timer for these notification ids (the game starts it as it quits).</summary>
    public IReadOnlyCollection<int>? Reminders { get; init; }

    /// <summary>Open the window full screen.</summary>
    public bool FullScreen { get; init; }

    /// <summary>True when --size chose the window's size; otherwise the window opens as the player left it.</summary>
    public bool SizeGiven { get; init; }

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;
}
