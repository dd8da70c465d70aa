using System.Data.Common;

namespace Stalwen.Services.Backend.Store;

/// <summary>
/// The store's write lanes (<see cref="WriteLane"/>): one where the database takes one writer at a
/// time, several where it takes many. A write goes to the lane of its player, so one player's writes
/// share a lane and the rows only that player writes are never held by two batches at once.
/// </summary>
internal sealed class WriteBatches
{
    /// <summary>The most writes one transaction holds.</summary>
    public const int MaxBatch = 64;

    private readonly WriteLane[] _lanes;

    public WriteBatches(int lanes, Func<Func<DbConnection, DbTransaction, object?>, object?> openWrite, Func<DbException, bool> retryAlone)
    {
        _lanes = new WriteLane[lanes];
        for (var i = 0; i < lanes; i++)
        {
            _lanes[i] = new WriteLane(openWrite, retryAlone);
        }
    }

    public int Gathered => _lanes.Sum(l => l.Gathered);

    public object? Run(string playerId, Func<DbConnection, DbTransaction, object?> work) =>
        _lanes[(uint)StringComparer.Ordinal.GetHashCode(playerId) % (uint)_lanes.Length].Run(work);
}
