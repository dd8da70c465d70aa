/*
 * Builds the single SQL script that ServiceDatabase runs whenever it opens a database, the file or
 * the in-memory fallback. The statements written here use IF NOT EXISTS, so existing tables and
 * their rows stay as they are. For the same reason, a column added to a CREATE TABLE here reaches
 * only databases that lack that table; existing ones need a separate ALTER TABLE.
 */
using Stalwen.Services.Backend.Store;

namespace Stalwen.Services.Storage;

/// <summary>Every table of the services database; each statement is safe to run on every start.</summary>
internal static class Schema
{
    /// <summary>The store of the game's own keys and values, then the backend's tables, then the other services' own.</summary>
    public static readonly string Script = string.Join('\n', KeyValue, BackendTables.Script(BackendTables.SqliteWideInteger), ServiceTables);

    /// <summary>
    /// KeyValueStore's upsert relies on key being the primary key, and because value cannot be null
    /// it stores a null by deleting the row.
    /// </summary>
    private const string KeyValue = "CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY, value TEXT NOT NULL);";

    /// <summary>
    /// Keys that start with env keep the same player or board apart per environment, and gs_session
    /// holds one row for each env. The partial index gs_player_platform allows a platform account
    /// once per env, while any number of players may have none. gs_entry_rank keeps a board
    /// version's entries in rank order: of scores 70, 90 and 90, the two 90s come first, the one
    /// with the lower updated leading, and player_id settles what is still equal. AUTOINCREMENT
    /// keeps the ids of deleted be_outbox and nt_notification rows from being used again.
    /// </summary>
    private const string ServiceTables = """
        CREATE TABLE IF NOT EXISTS be_outbox (
            id INTEGER PRIMARY KEY AUTOINCREMENT, player_id TEXT NOT NULL, path TEXT NOT NULL, body TEXT NOT NULL,
            request_key TEXT NOT NULL, created INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS gs_player (
            env TEXT NOT NULL, player_id TEXT NOT NULL, name TEXT NOT NULL, platform_account TEXT,
            created INTEGER NOT NULL, PRIMARY KEY (env, player_id));
        CREATE UNIQUE INDEX IF NOT EXISTS gs_player_platform ON gs_player (env, platform_account) WHERE platform_account IS NOT NULL;
        CREATE TABLE IF NOT EXISTS gs_session (env TEXT PRIMARY KEY, token TEXT NOT NULL, player_id TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS gs_access_code (
            code TEXT PRIMARY KEY, platform_account TEXT NOT NULL, issued INTEGER NOT NULL, used INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS gs_file (
            env TEXT NOT NULL, player_id TEXT NOT NULL, key TEXT NOT NULL, data BLOB NOT NULL, updated INTEGER NOT NULL,
            PRIMARY KEY (env, player_id, key));
        CREATE TABLE IF NOT EXISTS gs_board_version (
            env TEXT NOT NULL, board_id TEXT NOT NULL, version_id TEXT NOT NULL, starts INTEGER NOT NULL, ends INTEGER,
            players INTEGER NOT NULL DEFAULT 0, rivals INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (env, board_id, version_id));
        CREATE TABLE IF NOT EXISTS gs_entry (
            env TEXT NOT NULL, board_id TEXT NOT NULL, version_id TEXT NOT NULL, player_id TEXT NOT NULL,
            player_name TEXT NOT NULL, score REAL NOT NULL, metadata TEXT, updated INTEGER NOT NULL, rival INTEGER NOT NULL,
            PRIMARY KEY (env, board_id, version_id, player_id));
        CREATE INDEX IF NOT EXISTS gs_entry_rank ON gs_entry (env, board_id, version_id, score DESC, updated, player_id, rival);

        CREATE TABLE IF NOT EXISTS rc_value (key TEXT PRIMARY KEY, value TEXT NOT NULL);

        CREATE TABLE IF NOT EXISTS bl_transaction (
            transaction_id TEXT PRIMARY KEY, product_id TEXT NOT NULL, receipt TEXT NOT NULL, state INTEGER NOT NULL,
            granted INTEGER NOT NULL DEFAULT 0, created INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS nt_channel (id TEXT PRIMARY KEY, name TEXT NOT NULL, description TEXT NOT NULL, importance INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS nt_notification (
            id INTEGER PRIMARY KEY AUTOINCREMENT, channel TEXT NOT NULL, title TEXT NOT NULL, text TEXT NOT NULL,
            small_icon TEXT, large_icon TEXT, fire_time INTEGER NOT NULL, repeat_seconds INTEGER, cancelled INTEGER NOT NULL DEFAULT 0,
            dismissed INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS nt_group (id INTEGER PRIMARY KEY, grp TEXT NOT NULL);
        """;
}
