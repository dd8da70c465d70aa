/*
 * Holds SnapshotBackendStore, which answers the first pages of a board from memory, to the
 * database store it wraps. The tests write and read through `_store` and ask `_direct` for the
 * database's own answer to compare. GatedStore can stop the next read or commit at a callback,
 * which lets a test put a read and a write in an exact order across threads. Seed must run before
 * the other calls, because it fills both the board and `_players`.
 */
using System.Text.Json;
using Stalwen.Server.Storage;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;
using Stalwen.Services.Backend.Store;
using Stalwen.Services.Storage;

namespace Stalwen.Server.Tests;

/// <summary>The boards' first pages from memory: the same bytes the database gives, and every write seen by the next read.</summary>
public sealed class BoardSnapshotTests : IDisposable
{
    /// <summary>
    /// Caps the waits between threads, so that a signal that never comes fails the test instead of
    /// hanging it.
    /// </summary>
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(20);

    private readonly TempFolder _folder = new();
    private readonly ServiceDatabase _database;
    private readonly GatedStore _direct;
    private readonly SnapshotBackendStore _store;
    /// <summary>
    /// Filled by Seed in board order: index 0 is the top row and the last index the bottom one.
    /// </summary>
    private readonly List<string> _players = [];

    public BoardSnapshotTests()
    {
        _database = ServiceDatabase.Open(_folder.Path);
        _direct = new GatedStore(_database);
        _store = new SnapshotBackendStore(_direct);
    }

    public void Dispose()
    {
        // The database closes first, so that its files are no longer open when their folder goes.
        _database.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The cases take in a page inside the board, one that runs off its end (12 players from 10
    /// leaves two), one that starts past it (12 players from 30) and a count larger than the board.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 10)]
    [InlineData(12, 10, 10)]
    [InlineData(12, 3, 2)]
    [InlineData(12, 30, 10)]
    [InlineData(12, 0, 100)]
    [InlineData(60, 0, 10)]
    [InlineData(60, 40, 10)]
    [InlineData(60, 45, 10)]
    [InlineData(60, 0, 50)]
    [InlineData(60, 0, 100)]
    [InlineData(60, 55, 10)]
    public void A_page_is_the_bytes_the_database_gives_whether_or_not_memory_holds_it(int players, int start, int count)
    {
        Seed(players);

        // Twice: the first read may fill the memory, the second is then served from it.
        var first = Json(_store.ReadPage(BoardCatalog.BossKills, start, count));
        var second = Json(_store.ReadPage(BoardCatalog.BossKills, start, count));

        var database = Json(_direct.ReadPage(BoardCatalog.BossKills, start, count));
        Assert.Equal(database, first);
        Assert.Equal(database, second);
    }

    [Fact]
    public void The_first_pages_come_from_memory_and_a_deeper_page_from_the_database()
    {
        Seed(60);
        // Fills the memory. Without this read there would be no older copy to tell apart from the
        // database.
        _store.ReadPage(BoardCatalog.BossKills, 0, 10);

        // Written past the snapshot's back, as no server's own write ever is: only the database shows it.
        _direct.SetDisplayName(_players[0], "Behind");

        Assert.NotEqual("Behind", _store.ReadPage(BoardCatalog.BossKills, 0, 10)[0].DisplayName);
        // One row more than memory covers, so the whole page comes from the database and shows the
        // new name.
        Assert.Equal("Behind", _store.ReadPage(BoardCatalog.BossKills, 0, BoardSnapshots.Depth + 1)[0].DisplayName);
    }

    /// <summary>
    /// Each name picks a branch of the switch in the test below. A name without its own label there
    /// runs as the refused kept answer.
    /// </summary>
    public static TheoryData<string> Writes => ["value", "name", "country", "value in a kept answer", "refused kept answer"];

    [Theory]
    [MemberData(nameof(Writes))]
    public void Each_write_that_changes_a_board_is_in_the_next_read(string write)
    {
        Seed(12);
        var last = _players[^1];
        var before = Json(_store.ReadPage(BoardCatalog.BossKills, 0, 10));
        // The bottom player of twelve has 950 and is not among the first ten rows. 9,999 beats the
        // top value of 1,000, so this write is bound to change the page.
        void Top() => _store.SetStatistics(last, [new StatisticUpdate(BoardCatalog.BossKills, 9_999)], _ => false, 2_000);

        switch (write)
        {
            case "value":
                Top();
                break;
            case "name":
                _store.SetDisplayName(_players[0], "Renamed");
                break;
            case "country":
                _store.SetCountry(_players[0], "DE");
                break;
            case "value in a kept answer":
                _store.RunOnce(last, "key1", 2_000, () =>
                {
                    Top();
                    return "done";
                });
                break;
            default:
                // A null answer makes RunOnce keep nothing, so the value Top wrote inside it is
                // undone and the page stays as it was.
                _store.RunOnce(last, "key2", 2_000, () =>
                {
                    Top();
                    return null;
                });
                break;
        }

        var after = Json(_store.ReadPage(BoardCatalog.BossKills, 0, 10));
        Assert.Equal(Json(_direct.ReadPage(BoardCatalog.BossKills, 0, 10)), after);
        // Matching the database is not enough, since a write that did nothing would match too. The
        // page must differ from the earlier one in every case but the refused one.
        Assert.Equal(write == "refused kept answer", after == before);
    }

    [Fact]
    public async Task A_read_that_began_before_a_write_committed_is_not_kept()
    {
        Seed(12);
        var read = new ManualResetEventSlim();
        var resume = new ManualResetEventSlim();
        // Runs inside the slow read and stops it there until the write below has committed.
        _direct.HoldNextRead(() =>
        {
            read.Set();
            Assert.True(resume.Wait(Bound));
        });

        var slow = Task.Run(() => _store.ReadPage(BoardCatalog.BossKills, 0, 10));
        Assert.True(read.Wait(Bound));
        _store.SetStatistics(_players[^1], [new StatisticUpdate(BoardCatalog.BossKills, 9_999)], _ => false, 2_000);
        resume.Set();
        var early = await slow.WaitAsync(Bound);

        Assert.NotEqual(_players[^1], early[0].PlayerId);
        // Had the slow read left its old page in memory after the write, this read would give that
        // page back.
        Assert.Equal(_players[^1], _store.ReadPage(BoardCatalog.BossKills, 0, 10)[0].PlayerId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_read_while_a_write_is_under_way_is_not_kept_past_its_commit(bool inKeptAnswer)
    {
        Seed(12);
        var written = new ManualResetEventSlim();
        var commit = new ManualResetEventSlim();
        // Stops the write after its value is written but before it is committed.
        _direct.HoldNextCommit(() =>
        {
            written.Set();
            Assert.True(commit.Wait(Bound));
        });

        // In a kept answer the value is written early and committed only with the answer, at the end.
        void Top() => _store.SetStatistics(_players[^1], [new StatisticUpdate(BoardCatalog.BossKills, 9_999)], _ => false, 2_000);
        var write = Task.Run(() =>
        {
            if (inKeptAnswer)
            {
                _store.RunOnce(_players[^1], "key3", 2_000, () =>
                {
                    Top();
                    return "done";
                });
            }
            else
            {
                Top();
            }
        });
        Assert.True(written.Wait(Bound));
        // Sees the rows from before the commit. Keeping them is harmless only until the commit,
        // after which the next read must show the new top player.
        var during = _store.ReadPage(BoardCatalog.BossKills, 0, 10);
        commit.Set();
        await write.WaitAsync(Bound);

        Assert.NotEqual(_players[^1], during[0].PlayerId);
        Assert.Equal(_players[^1], _store.ReadPage(BoardCatalog.BossKills, 0, 10)[0].PlayerId);
    }

    [Fact]
    public void Only_the_sqlite_store_a_server_owns_keeps_boards_in_memory()
    {
        var (store, owner) = StoreFactory.Open(_folder.File("own.db"), TimeProvider.System);
        using (owner)
        {
            Assert.IsType<SnapshotBackendStore>(store);
        }

        // Checked only where a PostgreSQL connection string is set up; elsewhere the test ends
        // with the SQLite half.
        if (PostgresDatabase.ConnectionString != null)
        {
            var (connectionString, drop) = PostgresDatabase.NewSchema();
            var (shared, sharedOwner) = StoreFactory.Open(connectionString, TimeProvider.System);
            sharedOwner.Dispose();
            // The schema is dropped before the check, so a failed check does not leave it behind.
            // The check needs only the object's type, not an open database.
            drop();
            Assert.IsType<PostgresBackendStore>(shared);
        }
    }

    /// <summary>Players on the board with values in steps, some equal, so the order leans on who got there first.</summary>
    private void Seed(int players)
    {
        for (var i = 0; i < players; i++)
        {
            var player = _store.FindOrCreatePlayer("stalwen", "device-" + i, true, "P" + i.ToString("D3", System.Globalization.CultureInfo.InvariantCulture), i % 3 == 0 ? "VN" : string.Empty, 1_000)!.PlayerId;
            _store.SetDisplayName(player, "Player" + i);
            // Whole-number division pairs the players: 0 and 1 get 1,000, 2 and 3 get 990. The
            // time grows with i, so the lower index got there first in each pair.
            _store.SetStatistics(player, [new StatisticUpdate(BoardCatalog.BossKills, 1_000 - (i / 2 * 10))], _ => false, 1_000 + i);
            _players.Add(player);
        }
    }

    /// <summary>
    /// Wraps the page in the wire envelope and uses the wire's options, so equal strings mean equal
    /// answers to a client, nested locations included.
    /// </summary>
    private static string Json(IReadOnlyList<StatisticEntry> page) => JsonSerializer.Serialize(new WireAnswer<IReadOnlyList<StatisticEntry>>(page, null), BackendWire.Json);
}
