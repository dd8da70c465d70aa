using System.Collections.Concurrent;
using Stalwen.Services.Backend;

namespace Stalwen.Server.Storage;

/// <summary>
/// The first <see cref="Depth"/> rows of each statistic board, kept in memory so that the board's
/// first pages, the hottest read there is, need no query. A snapshot is only ever what the database
/// held while no write to its board was under way: a write marks its boards (or every board, for a
/// name or a country, which show on all of them) before its transaction starts and unmarks them
/// after it has committed or rolled back; marking drops the board's snapshot and moves the board's
/// generation on, and a snapshot read from the database is kept only when its board was unmarked
/// when the read began and its generation has not moved since. So a page served from memory is the
/// page the database gives, and a write is seen by every read that starts after it was answered.
/// This holds only while every write to the store passes through this server, as it does for the
/// SQLite file a server owns.
/// </summary>
public sealed class BoardSnapshots
{
    /// <summary>Rows kept per board: the five pages of ten that the game's board screens read.</summary>
    public const int Depth = 50;

    /// <summary>Past this many boards a board is read from the database as before, so odd names cannot grow the memory.</summary>
    public const int BoardBound = 256;

    /// <summary>The largest page kept whole for asking again.</summary>
    public const int PageBound = 100;

    /// <summary>Pages kept per snapshot, so odd page sizes cannot grow the memory; past it a page is cut from the rows each time.</summary>
    public const int PagesKept = 64;

    private readonly object _gate = new();
    private readonly ConcurrentDictionary<string, Board> _boards = new(StringComparer.Ordinal);
    private long _everyBoardGeneration;
    private int _everyBoardWrites;

    /// <summary>
    /// The page from memory, or null when the board has no snapshot that holds all of it. A page asked
    /// for again while the snapshot stands is the same <see cref="SnapshotPage"/>, so what is made of it
    /// (its answer's bytes) is made once.
    /// </summary>
    public IReadOnlyList<StatisticEntry>? TryPage(string statistic, int start, int count)
    {
        if (start < 0 || count < 1 || !_boards.TryGetValue(statistic, out var board) || board.Current is not { } snapshot)
        {
            return null;
        }

        // A board shorter than the depth is whole in memory, so any page of it can be answered.
        var rows = snapshot.Rows;
        if ((long)start + count > rows.Length && rows.Length >= Depth)
        {
            return null;
        }

        if (start >= Depth || count > PageBound || snapshot.Pages.Count >= PagesKept)
        {
            return Slice(rows, start, count);
        }

        var key = ((long)start << 32) | (uint)count;
        return snapshot.Pages.TryGetValue(key, out var page) ? page : snapshot.Pages.GetOrAdd(key, new SnapshotPage(Slice(rows, start, count)));
    }

    /// <summary>Leave to keep what a read about to start will find, or null when a write to the board is under way.</summary>
    public SnapshotTicket? Reserve(string statistic)
    {
        lock (_gate)
        {
            if (_everyBoardWrites > 0 || BoardOf(statistic) is not { Writes: 0 } board)
            {
                return null;
            }

            return new SnapshotTicket(statistic, board.Generation, _everyBoardGeneration);
        }
    }

    /// <summary>Keeps the rows read under <paramref name="ticket"/>, unless a write began since.</summary>
    public void Keep(SnapshotTicket ticket, IReadOnlyList<StatisticEntry> rows)
    {
        var kept = rows.ToArray();
        lock (_gate)
        {
            if (_boards.TryGetValue(ticket.Statistic, out var board) && board.Generation == ticket.Generation && _everyBoardGeneration == ticket.EveryBoardGeneration)
            {
                board.Current = new Snapshot(kept);
            }
        }
    }

    /// <summary>A write to <paramref name="statistics"/> (null: to every board) is about to start.</summary>
    public void Begin(IReadOnlyList<string>? statistics)
    {
        lock (_gate)
        {
            if (statistics is null)
            {
                _everyBoardWrites++;
                _everyBoardGeneration++;
                foreach (var board in _boards.Values)
                {
                    board.Current = null;
                }

                return;
            }

            foreach (var statistic in statistics)
            {
                if (BoardOf(statistic) is { } board)
                {
                    board.Writes++;
                    board.Generation++;
                    board.Current = null;
                }
            }
        }
    }

    /// <summary>The write begun with the same <paramref name="statistics"/> has committed or rolled back.</summary>
    public void End(IReadOnlyList<string>? statistics)
    {
        lock (_gate)
        {
            if (statistics is null)
            {
                _everyBoardWrites--;
                return;
            }

            foreach (var statistic in statistics)
            {
                if (_boards.TryGetValue(statistic, out var board))
                {
                    board.Writes--;
                }
            }
        }
    }

    public static List<StatisticEntry> Slice(IReadOnlyList<StatisticEntry> rows, int start, int count)
    {
        var page = new List<StatisticEntry>(Math.Max(0, Math.Min(count, rows.Count - start)));
        for (var i = start; i < rows.Count && i - start < count; i++)
        {
            page.Add(rows[i]);
        }

        return page;
    }

    /// <summary>The board's bookkeeping, made on first sight; null past the bound. Called under the gate.</summary>
    private Board? BoardOf(string statistic)
    {
        if (_boards.TryGetValue(statistic, out var board))
        {
            return board;
        }

        if (_boards.Count >= BoardBound)
        {
            return null;
        }

        board = new Board();
        _boards[statistic] = board;
        return board;
    }

    private sealed class Board
    {
        public long Generation;
        public int Writes;
        public volatile Snapshot? Current;
    }

    private sealed class Snapshot(StatisticEntry[] rows)
    {
        public StatisticEntry[] Rows { get; } = rows;

        public ConcurrentDictionary<long, SnapshotPage> Pages { get; } = new();
    }
}
