/*
 * Forces several writes into one PostgreSQL transaction and checks what each caller gets. The test
 * locks the key of a first write, which then holds the store's only lane, and Gathered starts
 * three more behind it one at a time. Rolling back the test's transaction lets them all run. The
 * second of the three breaks a trigger's rule, so it must fail while its neighbours are committed
 * together.
 */
using Npgsql;
using Stalwen.Server.Storage;
using Stalwen.Services.Backend;

namespace Stalwen.Server.Tests;

/// <summary>
/// Group commit on PostgreSQL, asked for with a lane: writes gathered behind a transaction share the
/// next one (the rows carry one transaction id) and a write the database refuses fails alone. The first
/// write is held by a row lock the test takes itself.
/// </summary>
public sealed class PostgresWriteBatchTests
{
    /// <summary>
    /// The limit for each wait, so a write that never gathers or never ends fails the test instead
    /// of hanging it.
    /// </summary>
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(20);

    [PostgresFact]
    public async Task Gathered_writes_share_one_transaction_and_a_refused_one_fails_alone()
    {
        var (connectionString, drop) = PostgresDatabase.NewSchema();
        try
        {
            // With a single lane one waiting transaction is enough to hold back every later write.
            using var store = new PostgresBackendStore(connectionString, writeLanes: 1);
            var players = new List<string>();
            for (var i = 0; i < 4; i++)
            {
                players.Add(store.FindOrCreatePlayer("stalwen", "device-" + i, true, "P" + i, string.Empty, 1_000)!.PlayerId);
                // The starting values are 100 to 103; player 2's 102 is what must remain after its
                // refused write.
                store.SetStatistics(players[i], [new StatisticUpdate(BoardCatalog.BossKills, 100 + i)], _ => false, 1_000);
            }

            using var connection = new NpgsqlConnection(connectionString);
            connection.Open();
            Run(connection, null, """
                CREATE FUNCTION refuse_666() RETURNS trigger AS $$ BEGIN IF NEW.value = 666 THEN RAISE EXCEPTION 'refused'; END IF; RETURN NEW; END $$ LANGUAGE plpgsql;
                CREATE TRIGGER refuse_666 BEFORE INSERT ON be_statistic FOR EACH ROW EXECUTE FUNCTION refuse_666();
                """);

            // The first write's key is taken by the test's open transaction, so the write waits inside its own.
            var blocker = connection.BeginTransaction();
            // The row is not committed, so another insert of the same player and key has to wait
            // until this transaction ends.
            Run(connection, blocker, "INSERT INTO be_request(player_id, request_key, answer, created) VALUES('P0', 'k0', '', 0)");
            var lone = Task.Run(() => Kept(store, players[0], "k0", 500));

            // Only once the lone write holds the lane, waiting on the test's lock, can the next ones gather behind it.
            Assert.True(SpinWait.SpinUntil(() => WaitsOnTheKeyLock(connectionString) || lone.IsCompleted, Bound));
            Assert.False(lone.IsCompleted);
            // The counts 1, 2 and 3 are running totals: each call returns only when its write is
            // queued, which fixes their order.
            var good = Gathered(store, 1, lone, () => Kept(store, players[1], "k1", 700));
            var bad = Gathered(store, 2, lone, () => Kept(store, players[2], "k2", 666));
            var last = Gathered(store, 3, lone, () => store.SetStatistics(players[3], [new StatisticUpdate(BoardCatalog.BossKills, 800)], _ => false, 2_000));
            // Rolled back and not committed: the row disappears, so the waiting write can take k0
            // itself.
            blocker.Rollback();

            await Assert.ThrowsAsync<PostgresException>(() => bad.WaitAsync(Bound));
            await Task.WhenAll(lone, good, last).WaitAsync(Bound);
            // Player 2 keeps 102 because 666 was refused; the other three have their new values.
            Assert.Equal([500, 700, 102, 800], players.Select(p => store.ReadAround(BoardCatalog.BossKills, p, 1)[0].StatValue));
            Assert.Null(store.FindAnswered(players[2], "k2"));
            Assert.Equal(bool.TrueString, store.FindAnswered(players[1], "k1"));

            // xmin is the id of the transaction that wrote a row. P1 and P3 were queued on either
            // side of the refused write, so one distinct id shows they still shared a transaction.
            // P0 is left out because its write ran before them.
            using var command = new NpgsqlCommand("SELECT COUNT(DISTINCT xmin::text) FROM be_statistic WHERE player_id IN ('P1', 'P3')", connection);
            Assert.Equal(1L, Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture));
        }
        finally
        {
            drop();
        }
    }

    /// <summary>
    /// The value and the kept answer belong to one RunOnce, so a refused value must leave no answer
    /// under its key.
    /// </summary>
    private static void Kept(PostgresBackendStore store, string player, string key, int value) => store.RunOnce(player, key, 2_000, () =>
    {
        store.SetStatistics(player, [new StatisticUpdate(BoardCatalog.BossKills, value)], _ => false, 2_000);
        return bool.TrueString;
    });

    /// <summary>
    /// Starts the write on another thread and waits until the store reports this many gathered. It
    /// also stops waiting if this write or the first one ends, and then fails, since nothing would
    /// be left to gather behind.
    /// </summary>
    private static Task Gathered(PostgresBackendStore store, int count, Task first, Action write)
    {
        var task = Task.Run(write);
        Assert.True(SpinWait.SpinUntil(() => store.GatheredWrites == count || task.IsCompleted || first.IsCompleted, Bound));
        Assert.False(task.IsCompleted || first.IsCompleted);
        return task;
    }

    private static bool WaitsOnTheKeyLock(string connectionString)
    {
        using var connection = new NpgsqlConnection(connectionString);
        connection.Open();
        // This query contains the text be_request too, but it is not waiting for a lock itself, so
        // it does not count its own session.
        using var command = new NpgsqlCommand("SELECT COUNT(*) FROM pg_stat_activity WHERE wait_event_type = 'Lock' AND query LIKE '%be_request%' AND datname = current_database()", connection);
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) > 0;
    }

    private static void Run(NpgsqlConnection connection, NpgsqlTransaction? transaction, string sql)
    {
        using var command = new NpgsqlCommand(sql, connection, transaction);
        command.ExecuteNonQuery();
    }
}
