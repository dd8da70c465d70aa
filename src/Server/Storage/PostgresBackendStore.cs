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
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS be_player (
            player_id TEXT PRIMARY KEY, custom_id TEXT NOT NULL, title_id TEXT NOT NULL,
            display_name TEXT, country TEXT, created BIGINT NOT NULL, banned BIGINT NOT NULL DEFAULT 0,
            UNIQUE (title_id, custom_id));
        CREATE TABLE IF NOT EXISTS be_statistic (
            name TEXT NOT NULL, player_id TEXT NOT NULL, value BIGINT NOT NULL, updated BIGINT NOT NULL,
            PRIMARY KEY (name, player_id));
        CREATE INDEX IF NOT EXISTS be_statistic_rank ON be_statistic (name, value DESC, updated, player_id);
        CREATE TABLE IF NOT EXISTS be_user_data (
            player_id TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, permission INTEGER NOT NULL,
            updated BIGINT NOT NULL, PRIMARY KEY (player_id, key));
        CREATE TABLE IF NOT EXISTS be_title_data (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS be_title_internal (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS be_gift_redemption (
            code TEXT NOT NULL, player_id TEXT NOT NULL, redeemed BIGINT NOT NULL, PRIMARY KEY (code, player_id));
        CREATE TABLE IF NOT EXISTS be_mail_claim (
            player_id TEXT NOT NULL, mail_id TEXT NOT NULL, claimed BIGINT NOT NULL, PRIMARY KEY (player_id, mail_id));
        CREATE TABLE IF NOT EXISTS be_backup (player_id TEXT PRIMARY KEY, data TEXT NOT NULL, updated BIGINT NOT NULL);
        CREATE TABLE IF NOT EXISTS be_session (ticket_hash TEXT PRIMARY KEY, player_id TEXT NOT NULL, expires BIGINT NOT NULL);
        CREATE TABLE IF NOT EXISTS be_request (
            player_id TEXT NOT NULL, request_key TEXT NOT NULL, answer TEXT NOT NULL, created BIGINT NOT NULL,
            PRIMARY KEY (player_id, request_key));
        """;

    private readonly NpgsqlDataSource _source;

    public PostgresBackendStore(string connectionString)
    {
        _source = NpgsqlDataSource.Create(connectionString);
        using var connection = _source.OpenConnection();
        // Two servers starting together would race on the tables; the lock makes one wait for the other.
        using var transaction = connection.BeginTransaction();
        Exec(connection, transaction, "SELECT pg_advisory_xact_lock(731402)");
        Exec(connection, transaction, Schema);
        transaction.Commit();
    }

    protected override string LockRows => " FOR UPDATE";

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
