using System.Globalization;

namespace Stalwen.App;

/// <summary>The command line of the game.</summary>
public sealed record AppOptions
{
    public bool Headless { get; init; }

    public int Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    public ulong Seed { get; init; } = (ulong)Environment.TickCount64;

    public string? DataFolder { get; init; }

    public const string Usage = """
        Usage: Stalwen [options]
          --headless          run without a window
          --frames N          stop after N frames
          --screenshot FILE   write a PNG of the last frame (window only)
          --seed N            seed the game's random source
          --data DIR          keep the game's files in DIR
          --help              show this text
        """;

    /// <summary>Parses the arguments; a wrong one gives a message and no options.</summary>
    public static AppOptions? Parse(string[] args, out string? error)
    {
        error = null;
        var options = new AppOptions();
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (arg)
            {
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--frames":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) || frames < 0)
                    {
                        error = "--frames takes a whole number of 0 or more.";
                        return null;
                    }

                    options = options with { Frames = frames };
                    break;
                case "--screenshot":
                    var path = Next();
                    if (string.IsNullOrWhiteSpace(path))
                    {
                        error = "--screenshot takes a file name.";
                        return null;
                    }

                    options = options with { ScreenshotPath = path };
                    break;
                case "--seed":
                    if (!ulong.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                    {
                        error = "--seed takes a whole number of 0 or more.";
                        return null;
                    }

                    options = options with { Seed = seed };
                    break;
                case "--data":
                    var folder = Next();
                    if (string.IsNullOrWhiteSpace(folder))
                    {
                        error = "--data takes a folder.";
                        return null;
                    }

                    options = options with { DataFolder = folder };
                    break;
                case "--help":
                case "-h":
                    error = string.Empty;
                    return null;
                default:
                    error = $"Unknown option '{arg}'.";
                    return null;
            }
        }

        return options;
    }
}
