namespace Stalwen.Services.Backend.Store;

/// <summary>
/// The tables <see cref="SqlBackendStore"/> reads and writes, written once for both databases; each
/// statement is safe to run on every start. Scores are DOUBLE PRECISION, an 8-byte float in both
/// (SQLite reads the name as REAL). Only the name of the 64-bit integer differs: SQLite's
/// INTEGER already holds 64 bits, PostgreSQL's holds 32 and the times and counts need BIGINT.
/// </summary>
public static class BackendTables
{
    public const string SqliteWideInteger = "INTEGER";
    public const string PostgresWideInteger = "BIGINT";

    public static string Script(string wideInteger) => $"""
        CREATE TABLE IF NOT EXISTS be_player (
            player_id TEXT PRIMARY KEY, custom_id TEXT NOT NULL, title_id TEXT NOT NULL,
            display_name TEXT, country TEXT, created {wideInteger} NOT NULL, banned {wideInteger} NOT NULL DEFAULT 0,
            UNIQUE (title_id, custom_id));
        CREATE TABLE IF NOT EXISTS be_statistic (
            name TEXT NOT NULL, player_id TEXT NOT NULL, value {wideInteger} NOT NULL, updated {wideInteger} NOT NULL,
            PRIMARY KEY (name, player_id));
        CREATE INDEX IF NOT EXISTS be_statistic_rank ON be_statistic (name, value DESC, updated, player_id);
        CREATE TABLE IF NOT EXISTS be_user_data (
            player_id TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, permission INTEGER NOT NULL,
            updated {wideInteger} NOT NULL, PRIMARY KEY (player_id, key));
        CREATE TABLE IF NOT EXISTS be_title_data (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS be_title_internal (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS be_gift_redemption (
            code TEXT NOT NULL, player_id TEXT NOT NULL, redeemed {wideInteger} NOT NULL,
            PRIMARY KEY (code, player_id));
        CREATE TABLE IF NOT EXISTS be_mail_claim (
            player_id TEXT NOT NULL, mail_id TEXT NOT NULL, claimed {wideInteger} NOT NULL,
            PRIMARY KEY (player_id, mail_id));
        CREATE TABLE IF NOT EXISTS be_backup (player_id TEXT PRIMARY KEY, data TEXT NOT NULL, updated {wideInteger} NOT NULL);
        CREATE TABLE IF NOT EXISTS be_score (
            board TEXT NOT NULL, version TEXT NOT NULL, player_id TEXT NOT NULL, score DOUBLE PRECISION NOT NULL,
            metadata TEXT, updated {wideInteger} NOT NULL, PRIMARY KEY (board, version, player_id));
        CREATE INDEX IF NOT EXISTS be_score_rank ON be_score (board, version, score DESC, updated, player_id);
        CREATE TABLE IF NOT EXISTS be_score_version (
            board TEXT NOT NULL, version TEXT NOT NULL, starts {wideInteger} NOT NULL, PRIMARY KEY (board, version));
        CREATE TABLE IF NOT EXISTS be_session (ticket_hash TEXT PRIMARY KEY, player_id TEXT NOT NULL, expires {wideInteger} NOT NULL);
        CREATE TABLE IF NOT EXISTS be_request (
            player_id TEXT NOT NULL, request_key TEXT NOT NULL, answer TEXT NOT NULL, created {wideInteger} NOT NULL,
            PRIMARY KEY (player_id, request_key));
        """;
}
