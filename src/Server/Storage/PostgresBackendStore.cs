using System.Data.Common;
using Npgsql;
using Stalwen.Services.Backend.Store;

namespace Stalwen.Server.Storage;

/// <summary>
/// The backend's store in PostgreSQL, for a deployment that outgrows one machine: every call takes a
/// pooled connection of its own, so any number of servers can share the database.
/// </summary>
public sealed class PostgresBackendStore : SqlBackendStore, IDisposable
{
    private static readonly string Schema = BackendTables.Script(BackendTables.PostgresWideInteger);

    private readonly NpgsqlDataSource _source;

    /// <summary>
    /// No lanes of group commit by default: every write is a transaction of its own on a pooled
    /// connection. Batches here cost more than they save (measured: fewer writes a second, not more),
    /// as the database's own commits are cheap and a batch runs its writes one after another on one
    /// connection where they would run side by side on many; and each gathered write holds a pool
    /// thread while it waits, which starved a server of 3 cores. The setting "server.write_lanes" asks
    /// for lanes, for measuring.
    /// </summary>
    public const int DefaultWriteLanes = 0;

    public PostgresBackendStore(string connectionString, int writeLanes = DefaultWriteLanes)
        : base(writeLanes)
    {
        _source = NpgsqlDataSource.Create(Tuned(connectionString));
        using var connection = _source.OpenConnection();
        // Two servers starting together would race on the tables; the lock makes one wait for the other.
        using var transaction = connection.BeginTransaction();
        Exec(connection, transaction, "SELECT pg_advisory_xact_lock(731402)");
        Exec(connection, transaction, Schema);
        transaction.Commit();
    }

    /// <summary>
    /// The store's statements are a fixed few run over and over, so each connection keeps them prepared;
    /// and the store sets no session state, so a connection handed back needs no reset. A setting the
    /// operator wrote in the connection string wins.
    /// </summary>
    public static string Tuned(string connectionString)
    {
        // Npgsql's own builder claims every key it knows; the plain one holds only what was written.
        var given = new DbConnectionStringBuilder { ConnectionString = connectionString }.Keys.Cast<string>()
            .Select(k => k.Replace(" ", string.Empty, StringComparison.Ordinal).ToUpperInvariant()).ToHashSet();
        var tuned = new NpgsqlConnectionStringBuilder(connectionString);
        if (!given.Contains("MAXAUTOPREPARE"))
        {
            tuned.MaxAutoPrepare = 64;
            tuned.AutoPrepareMinUsages = 2;
        }

        if (!given.Contains("NORESETONCLOSE"))
        {
            tuned.NoResetOnClose = true;
        }

        return tuned.ToString();
    }

    protected override string LockRows => " FOR UPDATE";

    protected override bool IsLockConflict(DbException error) => error is PostgresException { SqlState: PostgresErrorCodes.DeadlockDetected };

    protected override T OpenRead<T>(Func<DbConnection, T> work)
    {
        using var connection = _source.OpenConnection();
        return work(connection);
    }

    protected override T OpenWrite<T>(Func<DbConnection, DbTransaction, T> work)
    {
        using var connection = _source.OpenConnection();
        using var transaction = connection.BeginTransaction();
        var result = work(connection, transaction);
        transaction.Commit();
        return result;
    }

    public void Dispose() => _source.Dispose();
}
