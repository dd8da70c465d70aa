namespace Stalwen.Bench.ServerLoad;

/// <summary>
/// One player's record of the load: every answer by move and status, every latency, and the faults
/// found (a 5xx, a request with no answer, a hostile value taken, a game move refused). Each player
/// keeps its own, so players never wait on each other; its lock is for the copies of one request a
/// player sends together. <see cref="Merge"/> sums them at the end.
/// </summary>
public sealed class LoadTally
{
    private const int KeptNotes = 24;

    private readonly Lock _gate = new();

    public Dictionary<(string Move, bool Hostile, int Status), int> Answers { get; } = [];

    /// <summary>Latencies in stopwatch ticks.</summary>
    public List<long> Latencies { get; } = [];

    public Dictionary<LoadFault, int> Faults { get; } = [];

    /// <summary>The first faults in words, enough to find the request again.</summary>
    public List<string> Notes { get; } = [];

    public void Record(string move, bool hostile, int status, long ticks)
    {
        lock (_gate)
        {
            var key = (move, hostile, status);
            Answers[key] = Answers.GetValueOrDefault(key) + 1;
            Latencies.Add(ticks);
        }
    }

    public void Fault(LoadFault kind, string note)
    {
        lock (_gate)
        {
            Faults[kind] = Faults.GetValueOrDefault(kind) + 1;
            if (Notes.Count < KeptNotes)
            {
                Notes.Add($"{kind}: {note}");
            }
        }
    }

    public int FaultCount(LoadFault kind) => Faults.GetValueOrDefault(kind);

    public static LoadTally Merge(IEnumerable<LoadTally> tallies)
    {
        var all = new LoadTally();
        foreach (var tally in tallies)
        {
            foreach (var (key, count) in tally.Answers)
            {
                all.Answers[key] = all.Answers.GetValueOrDefault(key) + count;
            }

            all.Latencies.AddRange(tally.Latencies);
            foreach (var (kind, count) in tally.Faults)
            {
                all.Faults[kind] = all.Faults.GetValueOrDefault(kind) + count;
            }

            all.Notes.AddRange(tally.Notes.Take(Math.Max(0, KeptNotes - all.Notes.Count)));
        }

        return all;
    }
}
