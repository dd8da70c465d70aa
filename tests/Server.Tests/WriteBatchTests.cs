using Microsoft.Data.Sqlite;
using Stalwen.Server.Storage;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Store;
using Stalwen.Services.Storage;

namespace Stalwen.Server.Tests;

/// <summary>
/// Group commit of score writes on SQLite: writes that arrive while a transaction is under way are
/// committed together in the next, each answered only after that commit, a failing write failing alone.
/// Each test holds the first write before its commit, gathers the next ones behind it, then lets go.
/// </summary>
public sealed class WriteBatchTests : IDisposable
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(20);

    private readonly TempFolder _folder = new();
    private readonly ServiceDatabase _database;
    private readonly GatedStore _direct;
    private readonly SnapshotBackendStore _store;
    private readonly List<string> _players = [];

    public WriteBatchTests()
    {
        _database = ServiceDatabase.Open(_folder.Path);
        _direct = new GatedStore(_database);
        _store = new SnapshotBackendStore(_direct);
        for (var i = 0; i < 6; i++)
        {
            var player = _store.FindOrCreatePlayer("stalwen", "device-" + i, true, "P" + i, string.Empty, 1_000)!.PlayerId;
            _store.SetStatistics(player, [new StatisticUpdate(BoardCatalog.BossKills, 100 + i)], _ => false, 1_000);
            _players.Add(player);
        }
    }

    public void Dispose()
    {
        _database.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public async Task Writes_gathered_behind_a_transaction_commit_together_in_arrival_order_and_are_answered_after_it()
    {
        using var first = Hold();
        var lone = Task.Run(() => Post(0, 500));
        first.WaitHeld();

        // Two posts of one player, the later one last: the board keeps what came last.
        var early = Gathered(1, () => Post(1, 700));
        var late = Gathered(2, () => Kept(1, "k1", 650));
        using var batch = Hold();
        var before = _direct.Transactions;
        first.Release();
        await lone.WaitAsync(Bound);
        batch.WaitHeld();

        Assert.Equal(before + 1, _direct.Transactions);
        Assert.False(early.IsCompleted || late.IsCompleted);
        Assert.Equal(101, Value(1));
        batch.Release();
        await Task.WhenAll(early, late).WaitAsync(Bound);

        Assert.Equal(before + 1, _direct.Transactions);
        Assert.Equal(500, Value(0));
        Assert.Equal(650, Value(1));
        Assert.Equal(bool.TrueString, _direct.FindAnswered(_players[1], "k1"));
    }

    [Fact]
    public async Task A_write_that_fails_in_a_batch_fails_alone_and_the_others_land()
    {
        // The database refuses one value, as it would a write that breaks a rule of its own.
        _database.Write((c, t) =>
        {
            using var command = c.CreateCommand();
            command.Transaction = t;
            command.CommandText = "CREATE TRIGGER refuse_666 BEFORE INSERT ON be_statistic WHEN NEW.value = 666 BEGIN SELECT RAISE(ABORT, 'refused'); END;";
            command.ExecuteNonQuery();
        });
        using var first = Hold();
        var lone = Task.Run(() => Post(0, 500));
        first.WaitHeld();

        var before = Gathered(1, () => Post(1, 700));

        // Its first statement would land but for the failure of its second, and its answer with it.
        var bad = Gathered(2, () => _store.RunOnce(_players[2], "bad", 2_000, () =>
        {
            _store.SetStatistics(_players[2], [new StatisticUpdate(BoardCatalog.BossKills, 900)], _ => false, 2_000);
            _store.SetStatistics(_players[2], [new StatisticUpdate(BoardCatalog.BossKills, 666)], _ => false, 2_000);
            return "done";
        }));
        var after = Gathered(3, () => Kept(3, "k3", 800));
        first.Release();

        await Assert.ThrowsAsync<SqliteException>(() => bad.WaitAsync(Bound));
        await Task.WhenAll(lone, before, after).WaitAsync(Bound);
        Assert.Equal([500, 700, 102, 800], [Value(0), Value(1), Value(2), Value(3)]);
        Assert.Null(_direct.FindAnswered(_players[2], "bad"));
        Assert.Equal(bool.TrueString, _direct.FindAnswered(_players[3], "k3"));
    }

    [Fact]
    public async Task A_failed_commit_fails_its_whole_batch_and_loses_nothing_committed_before()
    {
        using var first = Hold();
        var lone = Task.Run(() => Post(0, 500));
        first.WaitHeld();

        var one = Gathered(1, () => Post(1, 700));
        var two = Gathered(2, () => Kept(2, "k2", 800));
        var failure = new SqliteException("disk I/O error", 10);
        _direct.HoldNextCommit(() => throw failure);
        first.Release();

        await lone.WaitAsync(Bound);
        Assert.Same(failure, await Assert.ThrowsAsync<SqliteException>(() => one.WaitAsync(Bound)));
        Assert.Same(failure, await Assert.ThrowsAsync<SqliteException>(() => two.WaitAsync(Bound)));
        Assert.Equal([500, 101, 102], [Value(0), Value(1), Value(2)]);
        Assert.Null(_direct.FindAnswered(_players[2], "k2"));

        // The lane is free again: the next write commits at once, alone.
        Post(1, 710);
        Assert.Equal(710, Value(1));
    }

    [Fact]
    public async Task The_board_in_memory_never_serves_a_page_without_an_answered_write()
    {
        _store.ReadPage(BoardCatalog.BossKills, 0, 10);
        using var first = Hold();
        var lone = Task.Run(() => Post(0, 500));
        first.WaitHeld();

        var top = Gathered(1, () => Post(4, 9_000));
        var second = Gathered(2, () => Kept(5, "k5", 8_000));
        using var batch = Hold();
        first.Release();
        await lone.WaitAsync(Bound);
        batch.WaitHeld();

        // Read, and perhaps kept, while the batch has written and not committed.
        var during = _store.ReadPage(BoardCatalog.BossKills, 0, 10);
        _store.ReadPage(BoardCatalog.BossKills, 0, 10);
        batch.Release();
        await Task.WhenAll(top, second).WaitAsync(Bound);

        Assert.Equal(_players[0], during[0].PlayerId);
        var page = _store.ReadPage(BoardCatalog.BossKills, 0, 10);
        Assert.Equal([_players[4], _players[5], _players[0]], page.Take(3).Select(e => e.PlayerId));
        Assert.Equal(_direct.ReadPage(BoardCatalog.BossKills, 0, 10).Select(e => (e.PlayerId, e.StatValue)), page.Select(e => (e.PlayerId, e.StatValue)));
    }

    private void Post(int player, int value) =>
        _store.SetStatistics(_players[player], [new StatisticUpdate(BoardCatalog.BossKills, value)], _ => false, 2_000);

    /// <summary>A score write with a kept answer, as the server's post of statistics with an idempotency key.</summary>
    private void Kept(int player, string key, int value) => _store.RunOnce(_players[player], key, 2_000, () =>
    {
        Post(player, value);
        return bool.TrueString;
    });

    private int Value(int player) => _direct.ReadAround(BoardCatalog.BossKills, _players[player], 1)[0].StatValue;

    /// <summary>Starts a write and returns once it waits, gathered, as the <paramref name="count"/>th behind the transaction under way.</summary>
    private Task Gathered(int count, Action write)
    {
        var task = Task.Run(write);
        Assert.True(SpinWait.SpinUntil(() => _direct.GatheredWrites == count || task.IsCompleted, Bound));
        Assert.False(task.IsCompleted);
        return task;
    }

    private CommitHold Hold() => new(_direct);

    /// <summary>Holds the next transaction of the store after its statements, before its commit.</summary>
    private sealed class CommitHold : IDisposable
    {
        private readonly ManualResetEventSlim _held = new();
        private readonly ManualResetEventSlim _release = new();

        public CommitHold(GatedStore store) => store.HoldNextCommit(() =>
        {
            _held.Set();
            Assert.True(_release.Wait(Bound));
        });

        public void WaitHeld() => Assert.True(_held.Wait(Bound));

        public void Release() => _release.Set();

        public void Dispose()
        {
            _release.Set();
            _held.Dispose();
        }
    }
}
