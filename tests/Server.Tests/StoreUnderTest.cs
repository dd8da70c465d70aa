using Stalwen.Server.Storage;
using Stalwen.Services.Backend.Store;
using Stalwen.Services.Storage;

namespace Stalwen.Server.Tests;

/// <summary>One store of the suite: SQLite always, PostgreSQL when the throw-away database is given.</summary>
public sealed class StoreUnderTest : IDisposable
{
    private readonly TempFolder? _folder;
    private readonly ServiceDatabase? _database;
    private readonly PostgresBackendStore? _postgres;
    private readonly Action? _drop;

    public StoreUnderTest(string kind)
    {
        if (kind == "postgres")
        {
            (var connectionString, _drop) = PostgresDatabase.NewSchema();
            _postgres = new PostgresBackendStore(connectionString);
            Store = _postgres;
            Setting = connectionString;
        }
        else
        {
            _folder = new TempFolder();
            _database = ServiceDatabase.Open(_folder.Path);
            Store = new SqliteBackendStore(_database);
            Setting = _folder.File("server.db");
        }
    }

    /// <summary>The stores the suite runs on.</summary>
    public static TheoryData<string> Kinds
    {
        get
        {
            var kinds = new TheoryData<string> { "sqlite" };
            if (PostgresDatabase.ConnectionString != null)
            {
                kinds.Add("postgres");
            }

            return kinds;
        }
    }

    public IBackendStore Store { get; }

    /// <summary>A "server.database" value for a second, separate database of the same kind.</summary>
    public string Setting { get; }

    public void Dispose()
    {
        _postgres?.Dispose();
        _drop?.Invoke();
        _database?.Dispose();
        _folder?.Dispose();
    }
}
