/*
 * Checks that the service database opens in bad conditions and is shared correctly in good ones.
 * Damaged files, locked files and unusable folders must each still give a working database, either
 * a fresh file or one in memory. The other tests use two databases on one file, or several threads
 * on one database, to check what readers and writers see of each other. Key-value entries and
 * leaderboard scores serve as the data, and the temporary folder is declared first so that it is
 * disposed last.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Stalwen.Engine.Platform;
using Stalwen.Services.Backend;
using Stalwen.Services.Connectivity;
using Stalwen.Services.Storage;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.Storage;

public sealed class ServiceDatabaseTests
{
    [Fact]
    public void A_corrupt_file_is_moved_aside_with_its_bytes_and_a_fresh_database_works()
    {
        using var folder = new TempFolder();
        var garbage = new byte[4096];
        // A fixed seed gives the same garbage in each run.
        new Random(7).NextBytes(garbage);
        File.WriteAllBytes(folder.File(ServiceDatabase.FileName), garbage);
        using var log = new LogRecorder();

        using var database = ServiceDatabase.Open(folder.Path);

        Assert.False(database.IsInMemoryFallback);
        Assert.NotNull(database.MovedAsideTo);
        // The damaged file is kept byte for byte under another name, so its contents aren't lost
        // when the new one is made.
        Assert.Equal(garbage, File.ReadAllBytes(database.MovedAsideTo!));
        Assert.Contains(log.Errors, l => l.Contains("is damaged", StringComparison.Ordinal));
        var store = new KeyValueStore(database);
        store.Set("a", "b");
        Assert.Equal("b", store.Get("a"));
    }

    [Fact]
    public void A_file_locked_by_another_program_falls_back_to_memory_and_is_left_untouched()
    {
        using var folder = new TempFolder();
        var path = folder.File(ServiceDatabase.FileName);
        // Closed before the other connection opens, so this one holds no lock that would get in
        // the way of the exclusive one.
        using (var seed = ServiceDatabase.Open(folder.Path))
        {
            new KeyValueStore(seed).Set("progress", "kept");
        }

        // Another program holds the file in exclusive locking mode.
        using var other = new SqliteConnection($"Data Source={path};Pooling=False");
        other.Open();
        using (var command = other.CreateCommand())
        {
            // Leaves write-ahead logging, which would let others read beside a writer, and then
            // keeps an exclusive transaction open. The lock lasts until the ROLLBACK further down,
            // so the open below meets a file it can't use.
            command.CommandText = "PRAGMA journal_mode = DELETE; PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; UPDATE kv SET value = value;";
            command.ExecuteNonQuery();
        }

        using var log = new LogRecorder();
        using var database = ServiceDatabase.Open(folder.Path);

        Assert.True(database.IsInMemoryFallback);
        Assert.Contains(log.Errors, l => l.Contains("locked by another program", StringComparison.Ordinal));
        // Written under the same key as the stored entry, so a write that leaked into the file
        // would replace "kept".
        new KeyValueStore(database).Set("progress", "memory only");
        using (var command = other.CreateCommand())
        {
            // The transaction is ended first, then the value is read through the connection that
            // held the lock, which sees the file itself and not the copy in memory.
            command.CommandText = "ROLLBACK; SELECT value FROM kv WHERE key = 'progress';";
            Assert.Equal("kept", command.ExecuteScalar());
        }
    }

    [Fact]
    public async Task A_second_connection_to_the_same_file_sees_and_adds_data()
    {
        using var folder = new TempFolder();
        using var first = ServiceDatabase.Open(folder.Path);
        using var second = ServiceDatabase.Open(folder.Path);
        var clock = ManualClock.At(2026, 3, 1);
        var online = new LocalConnectivity();
        // Both backends have the same title id, so their scores meet on one board even though the
        // players and countries differ.
        var a = new LocalBackendService(first, clock, online, "DE") { TitleId = "title" };
        var b = new LocalBackendService(second, clock, online, "FR") { TitleId = "title" };

        await a.LoginWithCustomIdAsync("device-a", true);
        await a.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, 5)]);
        await b.LoginWithCustomIdAsync("device-b", true);
        await b.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, 9)]);

        var seenByFirst = await a.GetLeaderboardAsync(BoardCatalog.BossKills, 0, 10);
        Assert.Equal([9, 5], seenByFirst.Value!.Select(e => e.StatValue));
        // With account creation off, this login can succeed only by finding the account that the
        // first connection made.
        var again = await b.LoginWithCustomIdAsync("device-a", false);
        Assert.Equal(a.PlayerId, again.Value!.PlayerId);
    }

    [Fact]
    public async Task Two_connections_writing_at_once_both_succeed()
    {
        using var folder = new TempFolder();
        using var first = ServiceDatabase.Open(folder.Path);
        using var second = ServiceDatabase.Open(folder.Path);

        // The query is lazy: both tasks start when WhenAll runs through it, and going through it a
        // second time would start the writers again. The keys carry the writer's number, so no
        // entry replaces another.
        var writers = new[] { first, second }.Select((database, n) => Task.Run(() =>
        {
            var store = new KeyValueStore(database);
            for (var i = 0; i < 200; i++)
            {
                store.Set($"writer{n}.{i}", "x");
            }
        }));
        await Task.WhenAll(writers);

        var count = first.Read(c => Convert.ToInt32(c.ScalarOf("SELECT COUNT(*) FROM kv"), CultureInfo.InvariantCulture));
        // Two writers with 200 keys apiece; a smaller count would mean that a write was lost under
        // contention.
        Assert.Equal(400, count);
    }

    [Fact]
    public void An_unusable_folder_falls_back_to_memory()
    {
        using var folder = new TempFolder();
        // A file stands where the folder is expected, so no database can be created inside it. It
        // must keep its text afterwards.
        var notAFolder = folder.File("file");
        File.WriteAllText(notAFolder, "in the way");
        using var log = new LogRecorder();

        using var database = ServiceDatabase.Open(notAFolder);

        Assert.True(database.IsInMemoryFallback);
        Assert.True(log.Contains("cannot be used"));
        Assert.Equal("in the way", File.ReadAllText(notAFolder));
    }

    [Fact]
    public async Task Reads_run_side_by_side_and_beside_a_write_each_seeing_what_was_committed()
    {
        using var folder = new TempFolder();
        using var database = ServiceDatabase.Open(folder.Path);
        var store = new KeyValueStore(database);
        store.Set("gold", "10");

        // Two reads meet inside their work: with reads taking turns they never would.
        using var meeting = new Barrier(2);
        var reads = Enumerable.Range(0, 2)
            .Select(_ => Task.Run(() => database.Read(_ => meeting.SignalAndWait(TimeSpan.FromSeconds(20)))))
            .ToArray();
        var met = await Task.WhenAll(reads);
        Assert.Equal(new[] { true, true }, met);

        string? seenBeside = null;
        database.Write((c, t) =>
        {
            using var write = c.CreateCommand();
            // The command has to carry the open transaction, as Microsoft.Data.Sqlite refuses to
            // run one without it while a transaction is pending on the connection.
            write.Transaction = t;
            write.CommandText = "UPDATE kv SET value = '20' WHERE key = 'gold'";
            write.ExecuteNonQuery();
            // Runs on another thread while the update is still uncommitted, so it must return the
            // old 10 without waiting. The time limit turns a blocked read into a failure.
            var beside = Task.Run(() => store.Get("gold"));
            Assert.True(beside.Wait(TimeSpan.FromSeconds(20)), "a read waited for the write to end");
            seenBeside = beside.Result;
        });

        // The 20 shows once Write has returned, so the commit happens when the callback ends.
        Assert.Equal(("10", "20"), (seenBeside, store.Get("gold")));
    }

    [Fact]
    public void A_read_that_fails_leaves_the_next_reads_working()
    {
        using var folder = new TempFolder();
        using var database = ServiceDatabase.Open(folder.Path);
        var store = new KeyValueStore(database);
        store.Set("gems", "5");

        // Read refuses changes: the DELETE throws and the entry stays.
        Assert.ThrowsAny<SqliteException>(() => database.Read(c =>
        {
            using var command = c.CreateCommand();
            command.CommandText = "DELETE FROM kv";
            return command.ExecuteNonQuery();
        }));

        Assert.Equal("5", store.Get("gems"));
        // Fifty reads in parallel bring several connections into use, so one left broken by the
        // failure would be likely to show.
        Assert.All(Enumerable.Range(0, 50).AsParallel().Select(_ => store.Get("gems")), v => Assert.Equal("5", v));
    }
}
