/*
 * Turns the command line into one immutable settings object. Parse walks the arguments once, left
 * to right, starting from the defaults declared on the properties, and replaces the record with a
 * changed copy for each option it accepts. The first bad argument ends the walk with null and a
 * message, so a caller never gets half-parsed options. A repeated option overwrites its earlier
 * value, except --skill, which adds to a list. Parse does not check whether options fit together;
 * that is left to the code that reads the record.
 */
using System.Globalization;

namespace Stalwen.App;

/// <summary>The command line of the game.</summary>
public sealed record AppOptions
{
    public bool Headless { get; init; }

    /// <summary>Play from a first start through the first chapter run with auto-play, then print a summary.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>What --autoplay enters from home: "road" (the first chapter, the default) or a special mode ("gauntlet", "endless", "worldboss", "spin", "spinendless").</summary>
    public string Mode { get; init; } = "road";

    /// <summary>Hero class of the auto-played run (an id of the hero table); none keeps the player's choice.</summary>
    public string? Hero { get; init; }

    /// <summary>With --autoplay in the window: folder for a picture of each moment of the road.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>With --autoplay: pool skills the hero holds from the start of the run, each at its level.</summary>
    public IReadOnlyList<(string Id, int Level)> StartSkills { get; init; } = [];

    /// <summary>Game speed of an auto-played run in the window, 1 to 8.</summary>
    public float Speed { get; init; } = 1f;

    /// <summary>
    /// Never negative when it comes from Parse; 0 is the default and may also be given explicitly.
    /// </summary>
    public int Frames { get; init; }

    public string? ScreenshotPath { get; init; }

#pragma warning disable RS0030 // a run started without --seed takes its seed from the clock, once, here
    /// <summary>
    /// Milliseconds since the system started. The initializer runs when Parse creates its first
    /// record; the copies made by "with" carry the value along, so later options do not change the
    /// seed.
    /// </summary>
    public ulong Seed { get; init; } = (ulong)Environment.TickCount64;
#pragma warning restore RS0030

    public string? DataFolder { get; init; }

    /// <summary>A game server's address for the backend (the "backend.url" setting); none keeps the in-process backend.</summary>
    public string? Server { get; init; }

    /// <summary>Show the UI gallery instead of the game; the page is "widgets" or "dialog".</summary>
    public bool UiGallery { get; init; }

    /// <summary>
    /// Has a value even when UiGallery is false, so it cannot tell whether the gallery was asked
    /// for.
    /// </summary>
    public string GalleryPage { get; init; } = "widgets";

    /// <summary>Open one screen of the game over a demo save (the screen harness); "list" prints the names.</summary>
    public string? Screen { get; init; }

    /// <summary>Mix every sound the game plays into this WAV file, in place of the speakers.</summary>
    public string? RecordAudio { get; init; }

    /// <summary>Developer tool: bake the enemies' skeleton animations into this folder, then quit.</summary>
    public string? BakeFolder { get; init; }

    /// <summary>Open the window full screen.</summary>
    public bool FullScreen { get; init; }

    /// <summary>True when --size chose the window's size; otherwise the window opens as the player left it.</summary>
    public bool SizeGiven { get; init; }

    /// <summary>
    /// Parse keeps both sides within 100 to 8192; a record built in code with its own values is not
    /// checked.
    /// </summary>
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>
    /// Fixed text, not derived from the switch in Parse, so a new option or a changed range must be
    /// edited in both. The indentation of the closing quotes is cut from each line.
    /// </summary>
    public const string Usage = """
        Usage: Stalwen [options]
          --headless          run without a window
          --autoplay          play a first start through chapter 1 by itself (headless: print a summary)
          --hero ID           with --autoplay or a run screen: play the run as this hero (knight, archer, ninja, inventor, wizard, ...)
          --mode NAME         with --autoplay: what to play from home (road, gauntlet, endless, worldboss, spin, spinendless; default road)
          --shots DIR         with --autoplay in the window: save a PNG of each moment (run, crowd, boss, victory, home)
          --skill ID[:LEVEL]  with --autoplay: the hero holds this pool skill from the start (level 1 to 6, default 1); repeatable
          --speed N           with --autoplay in the window: play the run N times as fast (1 to 8)
          --frames N          stop after N frames
          --screenshot FILE   write a PNG of the last frame (window only)
          --seed N            seed the game's random source
          --data DIR          keep the game's files in DIR
          --server URL        talk to the game server at URL (src/Server) instead of the in-process backend
          --size WxH          open the window at this size (default: as it was left, else 540x960)
          --fullscreen        open full screen (F11 or Alt+Enter switches while playing)
          --ui-gallery [PAGE] show every UI widget (PAGE: widgets or dialog)
          --record-audio FILE mix the game's sound into a WAV file instead of the speakers
          --screen NAME       open one screen over a demo save (--screen list names them)
          --bake-looks DIR    developer tool: bake the enemies' skeleton animations into textures in DIR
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
            // Takes the value after the current option and moves i onto it, so the loop does not
            // read it as an option. For --frames 30, i goes from 0 to 1 here and to 2 in the loop
            // header. At the end of the arguments it returns null and leaves i alone, so each
            // caller must handle null.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (arg)
            {
                case "--screen":
                    var screen = Next();
                    // A value that starts with -- is taken as the next option, so a forgotten name
                    // is reported: --screen --headless is an error, not a screen called
                    // --headless.
                    if (string.IsNullOrWhiteSpace(screen) || screen.StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--screen takes a screen's name, or list.";
                        return null;
                    }

                    options = options with { Screen = screen };
                    break;
                case "--bake-looks":
                    var bake = Next();
                    if (string.IsNullOrWhiteSpace(bake) || bake.StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--bake-looks takes a folder.";
                        return null;
                    }

                    options = options with { BakeFolder = bake };
                    break;
                case "--record-audio":
                    var wav = Next();
                    if (string.IsNullOrWhiteSpace(wav) || wav.StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--record-audio takes a file name.";
                        return null;
                    }

                    options = options with { RecordAudio = wav };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--autoplay":
                    options = options with { AutoPlay = true };
                    break;
                case "--mode":
                    var mode = Next();
                    // The list of modes belongs to Playthrough, for the test and the message
                    // alike, so a mode added there is accepted here without a change.
                    if (mode is null || !Tarnwick.Playthroughs.Playthrough.Modes.Contains(mode))
                    {
                        error = "--mode takes " + string.Join(" or ", Tarnwick.Playthroughs.Playthrough.Modes) + ".";
                        return null;
                    }

                    options = options with { Mode = mode };
                    break;
                case "--hero":
                    var hero = Next();
                    if (hero == null || Content.Heroes.HeroTable.Find(hero) == null)
                    {
                        error = "--hero takes one of " + string.Join(", ", Content.Heroes.HeroTable.All.Select(h => h.Id)) + ".";
                        return null;
                    }

                    options = options with { Hero = hero };
                    break;
                case "--skill":
                    // TryParseSkill also accepts the null of a missing value, and sets error back
                    // to null on success, so a good skill leaves no message behind.
                    if (!TryParseSkill(Next(), out var skill, out error))
                    {
                        return null;
                    }

                    // Appends in command-line order by building a new list, so earlier copies of
                    // the record keep theirs; the same skill given twice is kept twice.
                    options = options with { StartSkills = [.. options.StartSkills, skill] };
                    break;
                case "--shots":
                    var shots = Next();
                    if (string.IsNullOrWhiteSpace(shots))
                    {
                        error = "--shots takes a folder.";
                        return null;
                    }

                    options = options with { ShotsFolder = shots };
                    break;
                case "--speed":
                    // Invariant culture makes 2.5 mean the same on every machine, whatever its
                    // decimal sign. Both limits, 1 and 8, are allowed.
                    if (!float.TryParse(Next(), NumberStyles.Float, CultureInfo.InvariantCulture, out var speed) || speed is < 1f or > 8f)
                    {
                        error = "--speed takes a number from 1 to 8.";
                        return null;
                    }

                    options = options with { Speed = speed };
                    break;
                case "--frames":
                    // This number style accepts a leading sign, so -5 parses and has to be refused
                    // by the range test.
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
                    // No range test is needed: ulong parsing itself refuses negative and too large
                    // numbers.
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
                case "--server":
                    var server = Next();
                    // An absolute URI can have any scheme, such as file, so the scheme is tested
                    // too. The || chain reads serverUri only once TryCreate has succeeded.
                    if (!Uri.TryCreate(server, UriKind.Absolute, out var serverUri) || (serverUri.Scheme != Uri.UriSchemeHttp && serverUri.Scheme != Uri.UriSchemeHttps))
                    {
                        error = "--server takes an http or https address.";
                        return null;
                    }

                    options = options with { Server = server };
                    break;
                case "--size":
                    // Splits at a lower-case x: 1280x720 gives two parts, 1280 alone gives one. A
                    // missing value stays null, and the Length pattern below refuses both null and
                    // a wrong count before the parts are indexed.
                    var size = Next()?.Split('x');
                    if (size is not { Length: 2 }
                        || !int.TryParse(size[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var width)
                        || !int.TryParse(size[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var height)
                        || width is < 100 or > 8192 || height is < 100 or > 8192)
                    {
                        error = "--size takes WIDTHxHEIGHT in pixels, each from 100 to 8192.";
                        return null;
                    }

                    // SizeGiven is set even for 540x960, so asking for the default size still
                    // differs from giving none.
                    options = options with { Width = width, Height = height, SizeGiven = true };
                    break;
                case "--ui-gallery":
                    options = options with { UiGallery = true };
                    // The page is optional, so this looks at the next argument without Next and
                    // takes it only if it does not start with --; otherwise the loop reads it as
                    // an option.
                    if (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        var page = args[++i];
                        if (page is not ("widgets" or "dialog"))
                        {
                            error = "--ui-gallery takes the page widgets or dialog.";
                            return null;
                        }

                        options = options with { GalleryPage = page };
                    }

                    break;
                case "--fullscreen":
                    options = options with { FullScreen = true };
                    break;
                case "--help":
                case "-h":
                    // Help ends parsing at once and returns no options, so arguments after it are
                    // not read.
                    error = string.Empty;
                    return null;
                default:
                    // A stray value ends up here as well: in --headless 5 the 5 is reported as an
                    // unknown option.
                    error = $"Unknown option '{arg}'.";
                    return null;
            }
        }

        // Reached only when every argument was accepted; error is null here.
        return options;
    }

    /// <summary>A pool skill's id with an optional level after a colon; a clear message for anything else.</summary>
    private static bool TryParseSkill(string? text, out (string Id, int Level) skill, out string? error)
    {
        skill = default;
        error = null;
        // Split gives at least one part, so parts[0] exists even when the value is missing.
        var parts = (text ?? string.Empty).Split(':');
        var entry = Stalwen.Content.Skills.SkillPool.All.FirstOrDefault(e => e.Id == parts[0]);
        // More than one colon is refused even when the id is known: a:1:2 splits into three parts.
        if (parts.Length > 2 || entry == null)
        {
            error = $"--skill takes a pool skill's id, optionally with :LEVEL ('{text}' is not one).";
            return false;
        }

        var level = 1;
        // Without a colon the level stays 1. Otherwise NumberStyles.None takes digits only, so +2
        // or a space fails, and the upper limit is the skill's own number of levels: with six, 6
        // passes and 7 does not.
        if (parts.Length == 2 && (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out level) || level < 1 || level > entry.Levels.Count))
        {
            error = $"--skill {entry.Id} takes a level from 1 to {entry.Levels.Count}.";
            return false;
        }

        skill = (entry.Id, level);
        return true;
    }
}
