/*
 * Collects records in one list, which also serves as the lock for writing, reading and clearing
 * it.
 */
namespace Stalwen.Services.Analytics;

/// <summary>Keeps every record in memory, for tests that assert what was reported.</summary>
public sealed class InMemoryAnalyticsRecorder : IAnalyticsSink
{
    private readonly List<AnalyticsRecord> _records = [];

    public IReadOnlyList<AnalyticsRecord> Records
    {
        get
        {
            lock (_records)
            {
                // Copied inside the lock, so callers can enumerate it while other threads write.
                return [.. _records];
            }
        }
    }

    /// <summary>
    /// The snapshot is taken at the call; only the filtering is deferred.
    /// </summary>
    public IEnumerable<AnalyticsRecord> Named(string name) => Records.Where(r => r.Name == name);

    public void Write(AnalyticsRecord record)
    {
        lock (_records)
        {
            _records.Add(record);
        }
    }

    public void Clear()
    {
        lock (_records)
        {
            _records.Clear();
        }
    }
}
