using System.Collections.Concurrent;
using Stalwen.Services.Time;

namespace Stalwen.Services.Storage;

/// <summary>
/// The embedded database of the local services, one file in the data folder. A corrupt file is
/// moved aside (never deleted) and a fresh one made; a file that stays locked by another program
/// falls back to an in-memory database for this run, so the game plays on and the file on disk
/// keeps what it holds. Writes are serialised on one connection; reads run side by side on a small
/// pool of read-only connections (WAL lets them read beside the writer), each read one snapshot, so a
/// server answers its readers on every core. The services are safe to call from any thread.
/// </summary>
public sealed class ServiceDatabase : IDisposable
{
    /// <summary>The database file's name inside the data folder.</summary>
    public const string FileName = "services.db";

    private const int BusyTimeoutMs = 2000;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly object _gate = new();
    private readonly SqliteConnection _connection;

    // Null for the in-memory fallback, whose one connection is the only view of its data.
    private readonly SemaphoreSlim? _readerSlots;
    private readonly ConcurrentBag<ReadConnection> _idleReaders = [];
    private readonly object _readersGate = new();
    private bool _disposed;

    private ServiceDatabase(SqliteConnection connection, string path, bool inMemory, string? movedAsideTo)
    {
        _connection = connection;
        FilePath = path;
        IsInMemoryFallback = inMemory;
        MovedAsideTo = movedAsideTo;
        if (!inMemory)
        {
            ReaderCount = Math.Clamp(Environment.ProcessorCount, 2, 16);
            _readerSlots = new SemaphoreSlim(ReaderCount, ReaderCount);
        }
    }

    /// <summary>How many reads may run at once (1 for the in-memory fallback, where they take turns with the writes).</summary>
    public int ReaderCount { get; } = 1;

    /// <summary>Where the database lives (or would live, for the in-memory fallback).</summary>
    public string FilePath { get; }

    /// <summary>True when the file could not be opened and this run keeps its data in memory only.</summary>
    public bool IsInMemoryFallback { get; }

    /// <summary>Where a corrupt file found at start-up was moved, or null.</summary>
    public string? MovedAsideTo { get; }

    /// <summary>
    /// Opens (or creates) the database in <paramref name="folder"/> with every service's tables. A damaged
    /// file is moved aside under a name stamped with <paramref name="clock"/>'s time (by default the system's).
    /// </summary>
    public static ServiceDatabase Open(string folder, TimeProvider? clock = null, string fileName = FileName)
    {
        var path = Path.Combine(folder, fileName);
        string? movedAside = null;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            SqliteConnection? connection = null;
            try
            {
                Directory.CreateDirectory(folder);
                connection = Connect(path);
                Prepare(connection);
                return new ServiceDatabase(connection, path, inMemory: false, movedAside);
            }
            catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase && attempt == 0)
            {
                connection?.Dispose();
                try
                {
                    movedAside = MoveAside(path, clock ?? new WebTime());
                }
                catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
                {
                    EngineLog.Error($"The services database {path} is damaged and could not be moved aside ({moveError.Message}); this run keeps online data in memory only.");
                    break;
                }

                EngineLog.Error($"The services database {path} is damaged ({e.SqliteErrorCode}); it was moved to {movedAside} and a new one was started.");
            }
            catch (SqliteException e)
            {
                connection?.Dispose();
                var why = e.SqliteErrorCode is SqliteBusy or SqliteLocked ? "locked by another program" : $"unusable (error {e.SqliteErrorCode})";
                EngineLog.Error($"The services database {path} is {why}; this run keeps online data in memory only and the file is left untouched.");
                break;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                connection?.Dispose();
                EngineLog.Error($"The services database folder {folder} cannot be used ({e.Message}); this run keeps online data in memory only.");
                break;
            }
        }

        var memory = new SqliteConnection("Data Source=:memory:");
        memory.Open();
        Prepare(memory);
        return new ServiceDatabase(memory, path, inMemory: true, movedAside);
    }

    /// <summary>
    /// Runs <paramref name="work"/> on a read-only connection that sees one snapshot of the database:
    /// what was committed when it began, never a write still under way.
    /// </summary>
    public T Read<T>(Func<SqliteConnection, T> work)
    {
        if (_readerSlots is null)
        {
            lock (_gate)
            {
                return work(_connection);
            }
        }

        _readerSlots.Wait();
        try
        {
            var reader = _idleReaders.TryTake(out var idle) ? idle : OpenReader();
            T result;
            try
            {
                // The library knows nothing of this transaction, so the callers' commands need none of their own.
                reader.Begin();
                result = work(reader.Connection);
                reader.Commit();
            }
            catch
            {
                // A reader left in an unknown state is not lent again.
                reader.Dispose();
                throw;
            }

            GiveBack(reader);
            return result;
        }
        finally
        {
            _readerSlots.Release();
        }
    }

    /// <summary>Runs <paramref name="work"/> in one write transaction that commits only when it returns.</summary>
    public T Write<T>(Func<SqliteConnection, SqliteTransaction, T> work)
    {
        lock (_gate)
        {
            using var transaction = _connection.BeginTransaction(deferred: false);
            var result = work(_connection, transaction);
            transaction.Commit();
            return result;
        }
    }

    public void Write(Action<SqliteConnection, SqliteTransaction> work) => Write<bool>((c, t) =>
    {
        work(c, t);
        return true;
    });

    /// <summary>
    /// Runs <paramref name="work"/> for a service whose call cannot fail through a task: a storage
    /// failure is logged with <paramref name="what"/> and answers <paramref name="fallback"/>.
    /// </summary>
    public T Guarded<T>(string what, T fallback, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (SqliteException e)
        {
            EngineLog.Error($"{what} failed in the services database: {e.Message}");
            return fallback;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
        }

        lock (_readersGate)
        {
            _disposed = true;
            while (_idleReaders.TryTake(out var reader))
            {
                reader.Dispose();
            }
        }
    }

    private ReadConnection OpenReader()
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = FilePath,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
            DefaultTimeout = BusyTimeoutMs / 1000,
        };
        var reader = new SqliteConnection(builder.ToString());
        try
        {
            reader.Open();
            Execute(reader, $"PRAGMA busy_timeout = {BusyTimeoutMs};");
            return new ReadConnection(reader);
        }
        catch
        {
            reader.Dispose();
            throw;
        }
    }

    private void GiveBack(ReadConnection reader)
    {
        lock (_readersGate)
        {
            if (_disposed)
            {
                reader.Dispose();
                return;
            }

            _idleReaders.Add(reader);
        }
    }

    private static SqliteConnection Connect(string path)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // One connection per database object; pooled handles would keep a moved-aside or
            // test folder's file open after dispose.
            Pooling = false,
            DefaultTimeout = BusyTimeoutMs / 1000,
        };
        var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        return connection;
    }

    private static void Prepare(SqliteConnection connection)
    {
        // WAL lets a second process read while this one writes; the busy timeout makes a
        // briefly held lock wait instead of failing.
        Execute(connection, $"PRAGMA busy_timeout = {BusyTimeoutMs};");
        if (connection.DataSource != ":memory:")
        {
            Execute(connection, "PRAGMA journal_mode = WAL;");
            var check = new SqliteCommand("PRAGMA quick_check;", connection).ExecuteScalar() as string;
            if (check != "ok")
            {
                throw new SqliteException($"quick_check: {check}", SqliteCorrupt);
            }
        }

        Execute(connection, "PRAGMA synchronous = NORMAL;");
        Execute(connection, Schema.Script);
    }

    internal static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static string MoveAside(string path, TimeProvider clock)
    {
        var stamp = clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        SqliteConnection.ClearAllPools();
        File.Move(path, target);
        foreach (var suffix in new[] { "-wal", "-shm" })
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, target + suffix);
            }
        }

        return target;
    }
}
