using Stalwen.Services.Backend.Store;
using Stalwen.Services.Storage;

namespace Stalwen.Server.Storage;

/// <summary>
/// The store that the "server.database" setting names: a PostgreSQL connection string (it holds '=')
/// or the path of a SQLite file, the default for one machine.
/// </summary>
public static class StoreFactory
{
    public static bool IsConnectionString(string setting) => setting.Contains('=', StringComparison.Ordinal);

    /// <summary>The most lanes of group commit a PostgreSQL store takes: each holds a pooled connection while it commits.</summary>
    public const int MaxWriteLanes = 64;

    /// <summary>
    /// Opens the store; <paramref name="postgresWriteLanes"/> are PostgreSQL's lanes of group commit. SQLite
    /// always has its one: it takes one writer at a time.
    /// </summary>
    public static (IBackendStore Store, IDisposable Owner) Open(string setting, TimeProvider clock, int postgresWriteLanes = PostgresBackendStore.DefaultWriteLanes)
    {
        if (IsConnectionString(setting))
        {
            var postgres = new PostgresBackendStore(setting, postgresWriteLanes);
            return (postgres, postgres);
        }

        var path = Path.GetFullPath(setting);
        var database = ServiceDatabase.Open(Path.GetDirectoryName(path)!, clock, Path.GetFileName(path));
        if (database.IsInMemoryFallback)
        {
            database.Dispose();
            throw new InvalidOperationException($"The server's database file {path} cannot be used; see the log.");
        }

        // One server owns its SQLite file and so sees every write to it: its boards can be kept in memory.
        return (new SnapshotBackendStore(new SqliteBackendStore(database)), database);
    }
}
