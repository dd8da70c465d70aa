namespace Stalwen.Services.Notifications;

/// <summary>Picks what shows reminders on this desktop.</summary>
public static class SystemNotifiers
{
    public const string NotifySend = "notify-send";

    /// <summary>notify-send on Linux when it is on <paramref name="searchPath"/> (the PATH when null); otherwise none, said once in the log.</summary>
    public static ISystemNotifier ForThisDesktop(string? searchPath = null)
    {
        if (!OperatingSystem.IsLinux())
        {
            return new UnshownNotifications("this desktop's notifications are not supported.");
        }

        return FindOnPath(NotifySend, searchPath ?? Environment.GetEnvironmentVariable("PATH")) is { } program
            ? new NotifySendNotifier(program)
            : new UnshownNotifications("notify-send (libnotify) is not on the PATH.");
    }

    /// <summary>The first executable file named <paramref name="name"/> in the folders of <paramref name="searchPath"/>, or null.</summary>
    public static string? FindOnPath(string name, string? searchPath)
    {
        if (string.IsNullOrEmpty(searchPath))
        {
            return null;
        }

        foreach (var folder in searchPath.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            // Only absolute folders: a relative PATH entry would run whatever the working folder holds.
            if (!Path.IsPathFullyQualified(folder))
            {
                continue;
            }

            var candidate = Path.Combine(folder, name);
            if (File.Exists(candidate) && IsExecutable(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private static bool IsExecutable(string path) =>
        OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0;
}
