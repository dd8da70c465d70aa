namespace Stalwen.App;

/// <summary>
/// The last line of defence of the process: an exception nothing else caught ends the game with one
/// clear line on the console and a non-zero exit code; its stack trace goes to the log file only.
/// </summary>
public static class FatalErrors
{
    /// <summary>The exit code of a game stopped by an error nothing else could handle.</summary>
    public const int ExitCode = 70;

    public static void Install() => AppDomain.CurrentDomain.UnhandledException += (_, e) => Stop(e.ExceptionObject as Exception);

    /// <summary>The one line the player sees for an exception.</summary>
    public static string Line(Exception? error) => error switch
    {
        null => "Stalwen stopped on an unknown error.",
        Engine.Raylib.DisplayUnavailableException => error.Message,
        _ => $"Stalwen stopped: {error.Message} ({error.GetType().Name}; details in the log file)",
    };

    private static void Stop(Exception? error)
    {
        EngineLog.SetConsoleEnabled(false);
        EngineLog.Error("Stopped on an unhandled error: " + error);
        Console.Error.WriteLine(Line(error));
        Environment.Exit(error is Engine.Raylib.DisplayUnavailableException ? DisplayUnavailableExitCode : ExitCode);
    }

    /// <summary>The exit code of a window start without a display.</summary>
    public const int DisplayUnavailableExitCode = 69;
}
