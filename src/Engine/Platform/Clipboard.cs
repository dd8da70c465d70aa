namespace Stalwen.Engine.Platform;

/// <summary>
/// The system clipboard. The desktop backend installs the window's clipboard; headless runs keep the
/// text in memory, so copying and pasting works the same in tests.
/// </summary>
public static class Clipboard
{
    // The stand-in clipboard: one per process, one per async flow under a test host.
    private static readonly FlowLocal<string> Memory = new();

    /// <summary>Reads the system clipboard; null keeps the in-memory one.</summary>
    public static Func<string?>? ReadBackend { get; set; }

    /// <summary>Writes the system clipboard; null keeps the in-memory one.</summary>
    public static Action<string>? WriteBackend { get; set; }

    /// <summary>The clipboard's text; empty when it holds none or cannot be read.</summary>
    public static string Text
    {
        get
        {
            try
            {
                return ReadBackend?.Invoke() ?? Memory.Value ?? string.Empty;
            }
            catch (Exception e)
            {
                EngineLog.Warning($"The clipboard could not be read: {e.Message}");
                return string.Empty;
            }
        }

        set
        {
            var text = value ?? string.Empty;
            Memory.Value = text;
            try
            {
                WriteBackend?.Invoke(text);
            }
            catch (Exception e)
            {
                EngineLog.Warning($"The clipboard could not be written: {e.Message}");
            }
        }
    }
}
