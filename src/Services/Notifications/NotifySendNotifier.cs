using System.Diagnostics;

namespace Stalwen.Services.Notifications;

/// <summary>
/// Linux desktops: hands each notification to libnotify's notify-send. The program is started
/// directly with its arguments as a list, never through a shell, and the texts come after "--", so
/// no text can be read as an option or a command.
/// </summary>
public sealed class NotifySendNotifier(string program) : ISystemNotifier
{
    public const string AppName = "Stalwen";

    private bool _failureLogged;

    public string Program { get; } = program;

    /// <summary>How one notification is started: the program itself, each argument on its own.</summary>
    public ProcessStartInfo StartInfo(string title, string text)
    {
        var start = new ProcessStartInfo(Program) { UseShellExecute = false };
        start.ArgumentList.Add("--app-name=" + AppName);
        start.ArgumentList.Add("--");
        start.ArgumentList.Add(Plain(title));
        start.ArgumentList.Add(Plain(text));
        return start;
    }

    public bool Show(string title, string text)
    {
        var start = StartInfo(title, text);
        try
        {
            // The process is not waited for: the runtime reaps it, and a slow notification daemon
            // never holds up a frame.
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            if (!_failureLogged)
            {
                _failureLogged = true;
                EngineLog.Warning($"A reminder could not be shown: {Program} did not start ({e.Message}).");
            }

            return false;
        }
    }

    // A notification shows one line of title and a short text: control characters (a line break in
    // a translated text, an escape) are spaces there.
    private static string Plain(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        return string.Create(text.Length, text, static (span, source) =>
        {
            for (var i = 0; i < source.Length; i++)
            {
                span[i] = char.IsControl(source[i]) ? ' ' : source[i];
            }
        });
    }
}
