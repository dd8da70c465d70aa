using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Store;
using Stalwen.Services.GameServices;

namespace Stalwen.Server.Storage;

/// <summary>
/// A store that answers the first pages of the statistic boards from <see cref="BoardSnapshots"/> and
/// passes everything else to the store it wraps. Every write that can change a board's rows (a value
/// on it, or a player's name or country, which show on every board) tells the snapshots when it starts
/// and when it has committed; inside <see cref="RunOnce"/> the commit is the end of the whole
/// transaction, so the end is told then. A score write gathered into a batch of writes (see
/// <see cref="SqlBackendStore"/>) marks its boards before its own statements run, so before the
/// batch's commit shows them, and unmarks them once that commit is over. Reads inside that transaction go to the store, as they may
/// see its own writes. Only for a store that no other server writes to.
/// </summary>
public sealed class SnapshotBackendStore(IBackendStore inner) : IBackendStore
{
    [ThreadStatic]
    private static (SnapshotBackendStore Owner, List<string[]?> Ends)? t_once;

    private readonly BoardSnapshots _snapshots = new();

    public IBackendStore Inner => inner;

    public IReadOnlyList<StatisticEntry> ReadPage(string statistic, int start, int count)
    {
        if (_snapshots.TryPage(statistic, start, count) is { } page)
        {
            return page;
        }

        if (InOnce || (long)start + count > BoardSnapshots.Depth || _snapshots.Reserve(statistic) is not { } ticket)
        {
            return inner.ReadPage(statistic, start, count);
        }

        var rows = inner.ReadPage(statistic, 0, BoardSnapshots.Depth);
        _snapshots.Keep(ticket, rows);
        return BoardSnapshots.Slice(rows, start, count);
    }

    public void SetStatistics(string playerId, IReadOnlyList<StatisticUpdate> updates, Func<string, bool> keepsBest, long now) =>
        Changing([.. updates.Select(u => u.StatisticName).Distinct(StringComparer.Ordinal)], () => inner.SetStatistics(playerId, updates, keepsBest, now));

    public void SetDisplayName(string playerId, string displayName) => Changing(null, () => inner.SetDisplayName(playerId, displayName));

    public void SetCountry(string playerId, string country) => Changing(null, () => inner.SetCountry(playerId, country));

    public string? RunOnce(string playerId, string requestKey, long now, Func<string?> work)
    {
        if (InOnce)
        {
            return inner.RunOnce(playerId, requestKey, now, work);
        }

        // The work may run on the thread of a batch of writes, so it says there whose transaction it is in.
        var ends = new List<string[]?>();
        try
        {
            return inner.RunOnce(playerId, requestKey, now, () =>
            {
                var outer = t_once;
                t_once = (this, ends);
                try
                {
                    return work();
                }
                finally
                {
                    t_once = outer;
                }
            });
        }
        finally
        {
            // The inner store answers only after the commit that holds the work (or its rollback).
            foreach (var statistics in ends)
            {
                _snapshots.End(statistics);
            }
        }
    }

    // A new account has no values on any board, so creating one changes no board's rows.
    public StoredPlayer? FindOrCreatePlayer(string titleId, string customId, bool create, string newPlayerId, string country, long now) =>
        inner.FindOrCreatePlayer(titleId, customId, create, newPlayerId, country, now);

    public bool? IsBanned(string playerId) => inner.IsBanned(playerId);

    // The boards show banned players as before; the ban only shuts them out.
    public void SetBanned(string playerId, bool banned) => inner.SetBanned(playerId, banned);

    public (string? DisplayName, string? Country)? GetProfile(string playerId) => inner.GetProfile(playerId);

    public IReadOnlyList<StatisticEntry> ReadAround(string statistic, string playerId, int count) => inner.ReadAround(statistic, playerId, count);

    public IReadOnlyList<(string Key, UserDataRecord Record)> ReadUserData(string playerId) => inner.ReadUserData(playerId);

    public void WriteUserData(string playerId, IReadOnlyDictionary<string, string> data, UserDataPermission permission, long now) =>
        inner.WriteUserData(playerId, data, permission, now);

    public IReadOnlyDictionary<string, string> ReadTitleData() => inner.ReadTitleData();

    public void SetTitleData(string key, string? value) => inner.SetTitleData(key, value);

    public string? GetTitleInternalData(string key) => inner.GetTitleInternalData(key);

    public void SetTitleInternalData(string key, string? value) => inner.SetTitleInternalData(key, value);

    public GiftRedemption RedeemGiftCode(string playerId, string code, Func<string, string?> takeOne, long now) => inner.RedeemGiftCode(playerId, code, takeOne, now);

    public bool ClaimMail(string playerId, string mailId, long now) => inner.ClaimMail(playerId, mailId, now);

    public void WriteBackup(string playerId, string data, long now) => inner.WriteBackup(playerId, data, now);

    public string? ReadBackup(string playerId) => inner.ReadBackup(playerId);

    public LeaderboardEntry WriteScore(string board, string version, long starts, string playerId, double score, string? metadata, bool keepBest, long now) =>
        inner.WriteScore(board, version, starts, playerId, score, metadata, keepBest, now);

    public void TouchScoreVersion(string board, string version, long starts) => inner.TouchScoreVersion(board, version, starts);

    public LeaderboardEntry? ReadScore(string board, string version, string playerId) => inner.ReadScore(board, version, playerId);

    public LeaderboardPage ReadScores(string board, string version, int offset, int limit) => inner.ReadScores(board, version, offset, limit);

    public IReadOnlyList<LeaderboardVersion> ReadScoreVersions(string board) => inner.ReadScoreVersions(board);

    public void AddSession(string ticketHash, string playerId, long expires) => inner.AddSession(ticketHash, playerId, expires);

    public StoredSession? FindSession(string ticketHash, long now) => inner.FindSession(ticketHash, now);

    public string? FindAnswered(string playerId, string requestKey) => inner.FindAnswered(playerId, requestKey);

    private bool InOnce => t_once is { } once && once.Owner == this;

    /// <summary>Runs a write that changes <paramref name="statistics"/> (null: every board) between its start and its commit.</summary>
    private void Changing(string[]? statistics, Action write)
    {
        _snapshots.Begin(statistics);
        if (t_once is { } once && once.Owner == this)
        {
            // Committed only when the whole transaction is, at the end of RunOnce.
            once.Ends.Add(statistics);
            write();
            return;
        }

        try
        {
            write();
        }
        finally
        {
            _snapshots.End(statistics);
        }
    }
}
