using System.Runtime;
namespace Stalwen.App;

/// <summary>
/// The runtime's record of the methods a start compiled, kept in the user's cache folder: the next
/// start of the same kind compiles them on another core ahead of their first call, so the main
/// thread no longer waits for most of its compiling while the window opens and the first scenes
/// build. What the game does is the same with or without it; a record from another build of the
/// game is ignored by the runtime, and a folder that cannot be made only leaves the record off.
/// </summary>
internal static class CompileProfile
{
    /// <summary>Names the folder the record is kept in, in place of the user's cache folder.</summary>
    public const string FolderVariable = "STALWEN_CACHE_DIR";

    /// <summary>
    /// How long a start records: the start and the first screen's first seconds. A record of a whole
    /// session would have every later start compile all that session ran, most of it long before use.
    /// </summary>
    public static readonly TimeSpan RecordedSpan = TimeSpan.FromSeconds(10);

    // Held so the timer is not collected before it fires.
#pragma warning disable IDE0052
    private static Timer? _recordEnd;
#pragma warning restore IDE0052

    /// <summary>
    /// The folder the record is kept in: <see cref="FolderVariable"/>, else the desktop's cache
    /// folder (XDG_CACHE_HOME, else ~/.cache; the local application data on Windows), each with
    /// the game's own folder in it; null when none can be named. A relative path is not a place.
    /// </summary>
    public static string? Folder(Func<string, string?> environment, bool windows, string? localAppData)
    {
        if (Absolute(environment(FolderVariable)) is { } own)
        {
            return own;
        }

        if (windows)
        {
            return Absolute(localAppData) is { } local ? Path.Combine(local, "Stalwen", "Cache") : null;
        }

        if (Absolute(environment("XDG_CACHE_HOME")) is { } cache)
        {
            return Path.Combine(cache, "stalwen");
        }

        return Absolute(environment("HOME")) is { } home ? Path.Combine(home, ".cache", "stalwen") : null;
    }

    /// <summary>
    /// The kind of start, read off the arguments before they are parsed, so that the parsing is
    /// compiled ahead too: starts that run different code keep records of their own. An option
    /// spelt in a way this does not read only picks a less apt record.
    /// </summary>
    public static string Kind(IReadOnlyList<string> args)
    {
        var route = Given(args, "--bake-looks") ? "bake"
            : Given(args, "--screen") ? "screen"
            : Given(args, Stalwen.Services.Notifications.ReminderTimer.Option) ? "reminders"
            : Given(args, "--ui-gallery") ? "gallery"
            : Given(args, "--autoplay") ? "autoplay"
            : "play";
        return (Given(args, "--headless") ? "headless-" : "window-") + route;
    }

    /// <summary>Reads the last record of this kind, if any, and records this start for <see cref="RecordedSpan"/>; false (and a warning) when the folder cannot be made.</summary>
    public static bool Start(string? folder, string kind, TextWriter warnings)
    {
        if (folder == null)
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            warnings.WriteLine($"[warning] The start's compile record is off: its folder {folder} cannot be made ({e.Message}).");
            return false;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(kind + ".jitprofile");

        // A profile named null ends the recording and writes what it holds.
        _recordEnd = new Timer(static _ => ProfileOptimization.StartProfile(null), null, RecordedSpan, Timeout.InfiniteTimeSpan);
        return true;
    }

    private static bool Given(IReadOnlyList<string> args, string option)
    {
        foreach (var arg in args)
        {
            if (arg == option || (arg.Length > option.Length && arg.StartsWith(option, StringComparison.Ordinal) && arg[option.Length] is '=' or ':'))
            {
                return true;
            }
        }

        return false;
    }

    private static string? Absolute(string? path) => !string.IsNullOrWhiteSpace(path) && Path.IsPathFullyQualified(path) ? path : null;
}
