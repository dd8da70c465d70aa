using System.Diagnostics;

namespace Stalwen.Engine.Platform;

/// <summary>
/// Opens web pages in the player's browser. Only absolute http and https addresses are accepted, and
/// they are handed to the platform's opener as a single argument without a shell, so a link taken
/// from rich text, mail or a player's name can never open a local file or run a command.
/// </summary>
public static class UrlOpener
{
    /// <summary>Starts the opener for a checked address; replaced in tests. The default uses the desktop's own opener.</summary>
    // Per async flow under a test host: a test's stand-in browser hears only its own links.
    private static readonly FlowLocal<Action<Uri>> LauncherHeld = new();

    public static Action<Uri> Launcher
    {
        get => LauncherHeld.Value ?? LaunchWithSystemOpener;
        set => LauncherHeld.Value = value;
    }

    /// <summary>Checks an address: absolute, http or https, with a host, and free of spaces and control characters.</summary>
    public static bool TryValidate(string? text, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(text) || text.Length > 2048)
        {
            return false;
        }

        foreach (var c in text)
        {
            if (char.IsControl(c) || char.IsWhiteSpace(c))
            {
                return false;
            }
        }

        if (!Uri.TryCreate(text, UriKind.Absolute, out var parsed)
            || (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(parsed.Host)
            || !string.IsNullOrEmpty(parsed.UserInfo))
        {
            return false;
        }

        uri = parsed;
        return true;
    }

    /// <summary>Opens the address when it passes <see cref="TryValidate"/>; false (and a warning in the log) otherwise.</summary>
    public static bool Open(string? url)
    {
        if (!TryValidate(url, out var uri) || uri == null)
        {
            EngineLog.Warning("A link was not opened: only absolute http and https addresses are allowed.");
            return false;
        }

        try
        {
            Launcher(uri);
            return true;
        }
        catch (Exception e)
        {
            EngineLog.Error($"The browser could not be started for {uri.Host}: {e.Message}");
            return false;
        }
    }

    private static void LaunchWithSystemOpener(Uri uri)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        using var process = Process.Start(start);
    }
}
