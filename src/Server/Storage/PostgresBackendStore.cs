using System.Data.Common;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Npgsql;
using Stalwen.Services.Backend.Store;

namespace Stalwen.Server.Storage;

/// <summary>
/// The backend's store in PostgreSQL, for a deployment that outgrows one machine: every call takes a
/// pooled connection of its own, so any number of servers can share the database.
/// </summary>
public sealed partial class PostgresBackendStore : SqlBackendStore, IDisposable
{
    private static readonly string Schema = BackendTables.Script(BackendTables.PostgresWideInteger);

    private readonly NpgsqlDataSource _source;
    private readonly bool _holdsWrites;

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
        // A lane's batch tells each write's own failure from the commit's, so its statements run one by one.
        _holdsWrites = writeLanes == 0;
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

    /// <summary>
    /// One transaction on a pooled connection. The writes whose counts no one reads are held back and
    /// sent as one statement where they touch different tables: a score write with an idempotency key
    /// sends its value and its kept answer together, so it takes three round trips (its key, the two
    /// writes, the commit) where it took four. A held write that fails fails that statement, so
    /// nothing of the transaction is kept, and its error reaches the caller as before.
    /// </summary>
    protected override T OpenWrite<T>(Func<DbConnection, DbTransaction, T> work)
    {
        using var connection = _source.OpenConnection();
        using var transaction = connection.BeginTransaction();
        if (!_holdsWrites)
        {
            var alone = work(connection, transaction);
            transaction.Commit();
            return alone;
        }

        var result = Holding(connection, transaction, work, out var rest);
        if (rest.Count > 0)
        {
            SendHeld(connection, transaction, rest);
        }

        transaction.Commit();
        return result;
    }

    /// <summary>
    /// Held writes to different tables go as one statement, each but the last in a WITH of its own:
    /// they see one snapshot, and none reads a table another writes, so they end as they would one
    /// after another. (A statement of several commands would save more, but Npgsql sends those
    /// without blocking on a pool thread, which a server whose calls all block never frees.)
    /// </summary>
    protected override void SendHeld(DbConnection connection, DbTransaction transaction, IReadOnlyList<HeldStatement> statements)
    {
        if (statements.Count == 1 || statements.Select(s => TableOf(s.Sql)).Distinct(StringComparer.Ordinal).Count() != statements.Count)
        {
            base.SendHeld(connection, transaction, statements);
            return;
        }

        var sql = new StringBuilder();
        var parameters = new List<(string Name, object? Value)>();
        for (var i = 0; i < statements.Count; i++)
        {
            // Each statement's parameters get its own names, as two may share a name with other values.
            var text = ParameterName().Replace(statements[i].Sql, m => m.Value + "_" + i.ToString(CultureInfo.InvariantCulture));
            parameters.AddRange(statements[i].Parameters.Select(p => (p.Name + "_" + i.ToString(CultureInfo.InvariantCulture), p.Value)));
            sql.Append(i == 0 ? "WITH " : i < statements.Count - 1 ? ", " : " ")
                .Append(i < statements.Count - 1 ? $"w{i} AS ({text})" : text);
        }

        Exec(connection, transaction, sql.ToString(), [.. parameters]);
    }

    /// <summary>The table an INSERT or UPDATE writes, or the whole text for any other statement (so it is never merged).</summary>
    private static string TableOf(string sql) => WrittenTable().Match(sql) is { Success: true } match ? match.Groups[1].Value : sql;

    [GeneratedRegex(@"@\w+")]
    private static partial Regex ParameterName();

    [GeneratedRegex(@"^\s*(?:INSERT\s+INTO|UPDATE)\s+(\w+)", RegexOptions.IgnoreCase)]
    private static partial Regex WrittenTable();

    public void Dispose() => _source.Dispose();
}
