/*
 * Stores scores per board version and works out their zero-based ranks. A score write records the
 * version, upserts the player's row and reads it back through ScoreOf, all in one transaction.
 * ScoreOf counts the rows ahead of a single player, while ReadScores numbers a sorted page from
 * its offset, so both must keep the same tie-breaking order or their ranks disagree. The calls go
 * through Read or Write and so join the transaction that RunOnce holds on the thread.
 */
using System.Data.Common;
using Stalwen.Services.GameServices;

namespace Stalwen.Services.Backend.Store;

/// <summary>
/// The score boards with versions: one row per (board, version, player), ranked along the
/// (board, version, score DESC, updated, player_id) index like the statistic boards. A row's name is
/// the account's display name, read at every query, so a rename shows on every board and version at once.
/// </summary>
public abstract partial class SqlBackendStore
{
    /// <summary>
    /// EntryOf reads these columns by position, so a change in their order must be made there too.
    /// </summary>
    private const string ScoreColumns = "SELECT s.player_id, p.display_name, s.score, s.metadata, s.updated FROM be_score s JOIN be_player p ON p.player_id = s.player_id";

    public LeaderboardEntry WriteScore(string board, string version, long starts, string playerId, double score, string? metadata, bool keepBest, long now) => Write((c, t) =>
    {
        MintVersion(c, t, board, version, starts);

        // The comparison runs in the statement, so two posts at once cannot lose the higher on a best-only board.
        var (newScore, newUpdated) = keepBest
            ? ("CASE WHEN excluded.score > be_score.score THEN excluded.score ELSE be_score.score END",
                "CASE WHEN excluded.score > be_score.score THEN excluded.updated ELSE be_score.updated END")
            : ("excluded.score", "CASE WHEN be_score.score = excluded.score THEN be_score.updated ELSE excluded.updated END");
        // An equal score keeps its old time on both kinds of board, so posting it again does not
        // cost the player their place among ties: 50 at time 1000 posted again at 2000 stays at
        // 1000.
        Exec(c, t, $"""
            INSERT INTO be_score(board, version, player_id, score, metadata, updated) VALUES(@b, @v, @p, @s, @m, @n)
            ON CONFLICT (board, version, player_id) DO UPDATE SET metadata = excluded.metadata, updated = {newUpdated}, score = {newScore}
            """, ("@b", board), ("@v", version), ("@p", playerId), ("@s", score), ("@m", metadata), ("@n", now));
        // Answers the row as kept, not as posted: on a best-only board holding 50, a post of 40
        // returns 50.
        return ScoreOf(c, t, board, version, playerId)!;
    });

    /// <summary>Keeps the version's start, so the versions read back in order; a version is written once.</summary>
    public void TouchScoreVersion(string board, string version, long starts) => Write((c, t) => MintVersion(c, t, board, version, starts));

    public LeaderboardEntry? ReadScore(string board, string version, string playerId) => Read(c => ScoreOf(c, null, board, version, playerId));

    public LeaderboardPage ReadScores(string board, string version, int offset, int limit) => Read(c =>
    {
        // Counts the whole version, so a page past the end has no rows but still carries the
        // total.
        var total = Convert.ToInt32(Scalar(c, null, "SELECT COUNT(*) FROM be_score WHERE board = @b AND version = @v", ("@b", board), ("@v", version)), CultureInfo.InvariantCulture);
        var rows = new List<LeaderboardEntry>();
        using var command = Command(c, null, ScoreColumns + " WHERE s.board = @b AND s.version = @v ORDER BY s.score DESC, s.updated, s.player_id LIMIT @l OFFSET @o",
            ("@b", board), ("@v", version), ("@l", limit), ("@o", offset));
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // The count is taken before the row is added: with offset 20 the first row ranks 20,
            // the next 21.
            rows.Add(EntryOf(reader, offset + rows.Count));
        }

        return new LeaderboardPage(offset, limit, total, rows);
    });

    public IReadOnlyList<LeaderboardVersion> ReadScoreVersions(string board) => Read(c =>
    {
        var versions = new List<LeaderboardVersion>();
        using var command = Command(c, null, "SELECT version, starts FROM be_score_version WHERE board = @b ORDER BY starts DESC", ("@b", board));
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            versions.Add(new LeaderboardVersion(reader.GetString(0), DateTimeOffset.FromUnixTimeMilliseconds(Long(reader, 1))));
        }

        return (IReadOnlyList<LeaderboardVersion>)versions;
    });

    /// <summary>
    /// A version already kept retains its first start, whatever start a later call passes. The
    /// result is 1 for a new version and 0 otherwise.
    /// </summary>
    private static int MintVersion(DbConnection c, DbTransaction t, string board, string version, long starts) => Exec(c, t,
        "INSERT INTO be_score_version(board, version, starts) VALUES(@b, @v, @s) ON CONFLICT (board, version) DO NOTHING",
        ("@b", board), ("@v", version), ("@s", starts));

    private static LeaderboardEntry? ScoreOf(DbConnection c, DbTransaction? t, string board, string version, string playerId)
    {
        double score;
        long updated;
        using (var command = Command(c, t, ScoreColumns + " WHERE s.board = @b AND s.version = @v AND s.player_id = @p", ("@b", board), ("@v", version), ("@p", playerId)))
        using (var reader = command.ExecuteReader())
        {
            if (!reader.Read())
            {
                return null;
            }

            // The rank 0 only fills the slot until the count below replaces it.
            var found = EntryOf(reader, 0);
            (score, updated) = (found.Score, found.Updated.ToUnixTimeMilliseconds());
            // Closed before the next command because some providers allow one open reader per
            // connection.
            reader.Close();
            // Rows ahead are the higher scores plus the ties that sort earlier: 3 higher and 2
            // earlier ties give rank 5.
            var rank = Convert.ToInt32(Scalar(c, t, """
                SELECT (SELECT COUNT(*) FROM be_score WHERE board = @b AND version = @v AND score > @s)
                     + (SELECT COUNT(*) FROM be_score WHERE board = @b AND version = @v AND score = @s AND (updated < @u OR (updated = @u AND player_id < @p)))
                """, ("@b", board), ("@v", version), ("@s", score), ("@u", updated), ("@p", playerId)), CultureInfo.InvariantCulture);
            return found with { Rank = rank };
        }
    }

    /// <summary>
    /// An account without a display name gets an empty one, while missing metadata stays null.
    /// </summary>
    private static LeaderboardEntry EntryOf(DbDataReader reader, int rank) => new(
        reader.GetString(0),
        Text(reader, 1) ?? string.Empty,
        rank,
        Convert.ToDouble(reader.GetValue(2), CultureInfo.InvariantCulture),
        Text(reader, 3),
        DateTimeOffset.FromUnixTimeMilliseconds(Long(reader, 4)));
}
