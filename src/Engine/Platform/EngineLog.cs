namespace Stalwen.Engine.Platform;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Receives every line the engine log writes.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);
}

/// <summary>
/// The engine's log: every line goes to each registered sink. Thread-safe, because service
/// callbacks may log from worker threads.
/// </summary>
public static class EngineLog
{
    private static readonly object Gate = new();

    // One set for the process; one per async flow under a test host, so a test's sink hears its own lines.
    private static readonly FlowLocal<SinkSet> Sets = new();

    private static SinkSet Set => Sets.GetOrCreate(static () => new SinkSet());

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Write(LogLevel level, string line)
    {
        var sinks = Volatile.Read(ref Set.Sinks);
        foreach (var sink in sinks)
        {
            try
            {
                sink.Write(level, line);
            }
            catch (IOException)
            {
                // A full disk or a locked log file must never take the game down.
            }
        }
    }

    public static void AddSink(ILogSink sink)
    {
        var set = Set;
        lock (Gate)
        {
            set.Sinks = [.. set.Sinks, sink];
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        var set = Set;
        lock (Gate)
        {
            set.Sinks = Array.FindAll(set.Sinks, s => !ReferenceEquals(s, sink));
        }
    }

    /// <summary>Removes the console sink, for runs that print their own summary only.</summary>
    public static void SetConsoleEnabled(bool enabled)
    {
        var set = Set;
        lock (Gate)
        {
            var hasConsole = Array.Exists(set.Sinks, s => s is ConsoleLogSink);
            if (enabled && !hasConsole)
            {
                set.Sinks = [.. set.Sinks, new ConsoleLogSink()];
            }
            else if (!enabled && hasConsole)
            {
                set.Sinks = Array.FindAll(set.Sinks, s => s is not ConsoleLogSink);
            }
        }
    }

    private sealed class SinkSet
    {
        public ILogSink[] Sinks = [new ConsoleLogSink()];
    }
}
