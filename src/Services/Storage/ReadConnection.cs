using Microsoft.Data.Sqlite;

namespace Stalwen.Services.Storage;

/// <summary>
/// A read-only connection of the services database's pool with its BEGIN and COMMIT prepared once:
/// every read opens and closes a transaction, so those two would otherwise be compiled again each time.
/// </summary>
internal sealed class ReadConnection : IDisposable
{
    private readonly SqliteCommand _begin;
    private readonly SqliteCommand _commit;

    public ReadConnection(SqliteConnection connection)
    {
        Connection = connection;
        _begin = Prepared(connection, "BEGIN;");
        _commit = Prepared(connection, "COMMIT;");
    }

    public SqliteConnection Connection { get; }

    public void Begin() => _begin.ExecuteNonQuery();

    public void Commit() => _commit.ExecuteNonQuery();

    public void Dispose()
    {
        _begin.Dispose();
        _commit.Dispose();
        Connection.Dispose();
    }

    private static SqliteCommand Prepared(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }
}
