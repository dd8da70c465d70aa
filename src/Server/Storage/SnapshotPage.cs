using System.Collections;
using Stalwen.Services.Backend;

namespace Stalwen.Server.Storage;

/// <summary>
/// A board page served from a snapshot: its rows never change, so the answer made of them can be
/// kept with them (<see cref="Answer"/>) and sent again as long as the snapshot stands.
/// </summary>
public sealed class SnapshotPage(List<StatisticEntry> rows) : IReadOnlyList<StatisticEntry>
{
    private byte[]? _answer;

    public int Count => rows.Count;

    public StatisticEntry this[int index] => rows[index];

    /// <summary>The answer's bytes, made by <paramref name="make"/> the first time; two at once make the same bytes, and one is kept.</summary>
    public byte[] Answer(Func<IReadOnlyList<StatisticEntry>, byte[]> make) => _answer ??= make(this);

    public IEnumerator<StatisticEntry> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
