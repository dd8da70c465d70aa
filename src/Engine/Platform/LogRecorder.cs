/*
 * Joins the engine log's sinks on construction and gathers lines under a lock until Dispose takes
 * it out; queries work on copies.
 */
namespace Stalwen.Engine.Platform;

/// <summary>Keeps log lines in memory; tests add one to assert what was logged.</summary>
public sealed class LogRecorder : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Line)> _lines = [];

    public LogRecorder() => EngineLog.AddSink(this);

    public IReadOnlyList<(LogLevel Level, string Line)> Lines
    {
        get
        {
            lock (_lines)
            {
                // Copied under the lock, so a caller can enumerate the result while other threads
                // go on logging.
                return [.. _lines];
            }
        }
    }

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Line);

    public bool Contains(string fragment) => Lines.Any(l => l.Line.Contains(fragment, StringComparison.Ordinal));

    public void Write(LogLevel level, string line)
    {
        lock (_lines)
        {
            _lines.Add((level, line));
        }
    }

    /// <summary>
    /// Only stops new lines arriving; those already recorded stay readable.
    /// </summary>
    public void Dispose() => EngineLog.RemoveSink(this);
}
