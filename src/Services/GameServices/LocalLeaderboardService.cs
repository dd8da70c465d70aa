/*
 * Records scores and answers pages, single entries and version lists for boards registered through
 * Define, which keeps them in memory and so must run again at each start. Each asynchronous method
 * requires a signed-in player, looks up the board and then works inside one Database.Write
 * transaction. There EnsureCurrentVersion comes first, because even a read may be the first touch
 * after a reset and have to insert the version and its rivals. Scores live in gs_entry and
 * per-version totals in gs_board_version, and the two must be changed together.
 */
using System.Collections.Concurrent;

namespace Stalwen.Services.GameServices;

/// <summary>
/// Boards in the services database. A version is minted the first time anyone touches it after its
/// reset time; minting seeds its rivals. Ranks order by score (high first), then by who reached the
/// score first, then by player id, so ties have one stable order.
/// </summary>
internal sealed class LocalLeaderboardService(SuiteContext context, int rivalCount) : ILeaderboardService
{
    /// <summary>
    /// Counted in characters of the serialised JSON, quotes and braces included, not in bytes.
    /// </summary>
    public const int MaxMetadataLength = 16 * 1024;
    public const int MaxPageSize = 1000;

    /// <summary>
    /// Shared by the rank queries; a command that uses it must bind $e, $b and $v.
    /// </summary>
    private const string VersionFilter = "env = $e AND board_id = $b AND version_id = $v";

    /// <summary>
    /// Board ids are case-sensitive. The dictionary is concurrent, so a definition can be replaced
    /// while other calls look boards up.
    /// </summary>
    private readonly ConcurrentDictionary<string, LeaderboardDefinition> _boards = new(StringComparer.Ordinal);

    /// <summary>
    /// Decides whether stored rivals are visible now, which is separate from whether a version was
    /// seeded when it was minted.
    /// </summary>
    private bool ShowRivals => rivalCount > 0;

    // With rivals shown every entry counts, and the count runs on the rank index alone.
    private string RankFilter => ShowRivals ? VersionFilter : VersionFilter + " AND rival = 0";

    public void Define(LeaderboardDefinition definition)
    {
        if (string.IsNullOrEmpty(definition.Id))
        {
            throw new ArgumentException("A board needs an id.", nameof(definition));
        }

        // A second definition with the same id replaces the first and leaves stored entries alone;
        // a changed schedule or policy applies from the next call on the board.
        _boards[definition.Id] = definition;
    }

    public Task<LeaderboardEntry> AddPlayerScoreAsync(string boardId, double score, IReadOnlyDictionary<string, string>? metadata = null) => context.Run(() =>
    {
        var (environment, player) = context.RequirePlayer();
        var board = Board(boardId);
        // NaN and the infinities are refused because ranking depends on comparing scores, and NaN
        // compares as neither higher, lower nor equal.
        if (!double.IsFinite(score))
        {
            throw new GameServicesException(GameServicesErrorKind.Validation, "A score must be a finite number.");
        }

        var metadataText = metadata is null ? null : JsonSerializer.Serialize(metadata);
        if (metadataText is { Length: > MaxMetadataLength })
        {
            throw new GameServicesException(GameServicesErrorKind.Validation, $"Entry metadata holds at most {MaxMetadataLength} characters.");
        }

        return context.Database.Write((c, t) =>
        {
            var version = EnsureCurrentVersion(c, t, environment, board);
            var keepBest = board.Policy == ScorePolicy.KeepBest;
            // This must be asked before the upsert below, after which the row exists in either
            // case and a first score could not be told from a later one.
            var isNew = c.Scalar("SELECT 1 FROM gs_entry WHERE env = $e AND board_id = $b AND version_id = $v AND player_id = $p", t,
                ("$e", environment), ("$b", boardId), ("$v", version), ("$p", player.Id)) is null;
            if (isNew)
            {
                // Totals are kept per version so a page never has to count the whole board.
                c.Exec("UPDATE gs_board_version SET players = players + 1 WHERE env = $e AND board_id = $b AND version_id = $v", t,
                    ("$e", environment), ("$b", boardId), ("$v", version));
            }

            // With KeepBest and 500 stored, sending 400 keeps 500 and its time, while 600 stores
            // 600 and the new time. With Replace, 400 is stored with the new time. An equal score
            // keeps the old time under both policies, so resubmitting does not lose a place among
            // ties. Name and metadata are overwritten in all these cases, even when the score is
            // not. The right-hand sides see the row as it was before the update, so the order of
            // the assignments does not matter.
            c.Exec($"""
                INSERT INTO gs_entry(env, board_id, version_id, player_id, player_name, score, metadata, updated, rival)
                VALUES($e, $b, $v, $p, $n, $s, $m, $u, 0)
                ON CONFLICT(env, board_id, version_id, player_id) DO UPDATE SET
                    player_name = excluded.player_name, metadata = excluded.metadata,
                    updated = CASE WHEN excluded.score = score THEN updated {(keepBest ? "WHEN excluded.score < score THEN updated" : "")} ELSE excluded.updated END,
                    score = {(keepBest ? "max(score, excluded.score)" : "excluded.score")}
                """, t, ("$e", environment), ("$b", boardId), ("$v", version), ("$p", player.Id), ("$n", player.Name), ("$s", score), ("$m", metadataText), ("$u", context.NowMs));
            // Reading back in the same transaction gives the score the policy settled on, which
            // may not be the one sent, along with its rank. The row was written just above with
            // rival = 0, so the result is not null.
            return ReadEntry(c, t, environment, boardId, version, player.Id, includeMetadata: true)!;
        });
    });

    public Task<LeaderboardEntry> GetPlayerScoreAsync(string boardId, bool includeMetadata = true) => context.Run(() =>
    {
        var (environment, player) = context.RequirePlayer();
        var board = Board(boardId);
        return context.Database.Write((c, t) =>
        {
            var version = EnsureCurrentVersion(c, t, environment, board);
            // A player who has not scored since the last reset gets NotFound here, even with
            // entries on earlier versions.
            return ReadEntry(c, t, environment, boardId, version, player.Id, includeMetadata) ?? throw NoEntry();
        });
    });

    public Task<LeaderboardPage> GetScoresAsync(string boardId, int offset, int limit, bool includeMetadata = true) => context.Run(() =>
    {
        var environment = context.RequirePlayer().Environment;
        var board = Board(boardId);
        // Offset has no upper limit: a page past the end comes back empty but still carries the
        // board's total.
        if (offset < 0 || limit is < 1 or > MaxPageSize)
        {
            throw new GameServicesException(GameServicesErrorKind.Validation, $"A page starts at 0 or later and holds 1 to {MaxPageSize} entries.");
        }

        return context.Database.Write((c, t) =>
        {
            var version = EnsureCurrentVersion(c, t, environment, board);
            return ReadPage(c, t, environment, boardId, version, offset, limit, includeMetadata);
        });
    });

    public Task<LeaderboardVersions> GetVersionsAsync(string boardId) => context.Run(() =>
    {
        var environment = context.RequirePlayer().Environment;
        var board = Board(boardId);
        return context.Database.Write((c, t) =>
        {
            var current = EnsureCurrentVersion(c, t, environment, board);
            var past = new List<LeaderboardVersion>();
            // Lists the versions that were minted, so a period in which nobody touched the board
            // leaves a gap.
            using var command = c.Command("SELECT version_id, starts FROM gs_board_version WHERE env = $e AND board_id = $b AND version_id <> $v ORDER BY starts DESC", t,
                ("$e", environment), ("$b", boardId), ("$v", current));
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                past.Add(new LeaderboardVersion(reader.GetString(0), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(1))));
            }

            return new LeaderboardVersions(current, BoardSchedule.VersionAt(board, context.Clock.GetUtcNow()).NextReset, past);
        });
    });

    public Task<LeaderboardEntry> GetPlayerVersionScoreAsync(string boardId, string versionId) => context.Run(() =>
    {
        var (environment, player) = context.RequirePlayer();
        var board = Board(boardId);
        return context.Database.Write((c, t) =>
        {
            // The returned id is dropped on purpose: the call brings the board up to date, while
            // the read below uses the version asked for. An unknown version and a version without
            // a score both end in NotFound.
            EnsureCurrentVersion(c, t, environment, board);
            return ReadEntry(c, t, environment, boardId, versionId ?? "", player.Id, includeMetadata: false) ?? throw NoEntry();
        });
    });

    /// <summary>Writes the board's current version (and its rivals) the first time it is seen; answers its id.</summary>
    private string EnsureCurrentVersion(SqliteConnection c, SqliteTransaction t, string environment, LeaderboardDefinition board)
    {
        var (id, start, next) = BoardSchedule.VersionAt(board, context.Clock.GetUtcNow());
        // The insert reports 1 for the call that creates the version and 0 afterwards, so rivals
        // are seeded once. A version minted with rivals off stays without them if they are
        // switched on later; they appear from the next version. The end time is null for a board
        // that never resets.
        var minted = c.Exec("INSERT OR IGNORE INTO gs_board_version(env, board_id, version_id, starts, ends) VALUES($e, $b, $v, $s, $n)", t,
            ("$e", environment), ("$b", board.Id), ("$v", id), ("$s", start.ToUnixTimeMilliseconds()), ("$n", next?.ToUnixTimeMilliseconds()));
        if (minted == 1 && rivalCount > 0)
        {
            SeedRivals(c, t, environment, board, id, start);
        }

        return id;
    }

    private void SeedRivals(SqliteConnection c, SqliteTransaction t, string environment, LeaderboardDefinition board, string version, DateTimeOffset start)
    {
        // Rivals are dated at the version's start, so on equal scores they rank ahead of a player
        // who scores later. Among themselves, ties fall to the id, whose zero padding puts
        // rival-000002 before rival-000010. The id, name and score here are placeholders that the
        // loop fills in, so one prepared command serves all rows.
        using var insert = c.Command("INSERT OR IGNORE INTO gs_entry(env, board_id, version_id, player_id, player_name, score, metadata, updated, rival) VALUES($e, $b, $v, $p, $n, $s, NULL, $u, 1)", t,
            ("$e", environment), ("$b", board.Id), ("$v", version), ("$p", ""), ("$n", ""), ("$s", 0.0), ("$u", start.ToUnixTimeMilliseconds()));
        insert.Prepare();
        var seeded = 0;
        foreach (var rival in RivalGenerator.Generate(environment, board.Id, version, rivalCount, board.RivalScoreMax))
        {
            insert.Parameters["$p"].Value = rival.Id;
            insert.Parameters["$n"].Value = rival.Name;
            insert.Parameters["$s"].Value = rival.Score;
            // Adds the rows really inserted: an ignored duplicate adds 0, which keeps the stored
            // rival count equal to the entries present.
            seeded += insert.ExecuteNonQuery();
        }

        // ReadPage takes its total from this column instead of counting entries, so code that adds
        // or removes rivals must update it too.
        c.Exec("UPDATE gs_board_version SET rivals = $n WHERE env = $e AND board_id = $b AND version_id = $v", t,
            ("$n", seeded), ("$e", environment), ("$b", board.Id), ("$v", version));
    }

    /// <summary>
    /// Gives null when the player has no visible entry on the version; the callers decide whether
    /// that is an error.
    /// </summary>
    private LeaderboardEntry? ReadEntry(SqliteConnection c, SqliteTransaction t, string environment, string boardId, string version, string playerId, bool includeMetadata)
    {
        // The join shows a player's present name, so a rename also reaches entries on past
        // versions. Rivals are not written to gs_player and fall back to the name stored with the
        // entry.
        using var command = c.Command("""
            SELECT e.player_id, COALESCE(p.name, e.player_name), e.score, e.metadata, e.updated FROM gs_entry e
            LEFT JOIN gs_player p ON p.env = e.env AND p.player_id = e.player_id
            WHERE e.env = $e AND e.board_id = $b AND e.version_id = $v AND e.player_id = $p AND (e.rival = 0 OR $r = 1)
            """, t, ("$e", environment), ("$b", boardId), ("$v", version), ("$p", playerId), ("$r", ShowRivals ? 1 : 0));
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            return null;
        }

        var (score, updated) = (reader.GetDouble(2), reader.GetInt64(4));
        var entry = (Name: reader.GetString(1), Metadata: includeMetadata ? reader.NullableString(3) : null);
        reader.Close();
        // The rank is the number of entries strictly ahead: those with a higher score, plus those
        // with the same score that are earlier or, at the same time, have a smaller id. With 900,
        // 700 at time 1 and 700 at time 2, the last has one higher and one earlier tie, so its
        // rank is 2. This has to match the ORDER BY in ReadPage, or a player's own rank and the
        // page would disagree.
        var rank = Convert.ToInt32(c.Scalar($"""
            SELECT (SELECT COUNT(*) FROM gs_entry WHERE {RankFilter} AND score > $s)
                 + (SELECT COUNT(*) FROM gs_entry WHERE {RankFilter} AND score = $s AND (updated < $u OR (updated = $u AND player_id < $p)))
            """, t, ("$e", environment), ("$b", boardId), ("$v", version), ("$r", ShowRivals ? 1 : 0), ("$s", score), ("$u", updated), ("$p", playerId)), CultureInfo.InvariantCulture);
        return new LeaderboardEntry(playerId, entry.Name, rank, score, entry.Metadata, DateTimeOffset.FromUnixTimeMilliseconds(updated));
    }

    private LeaderboardPage ReadPage(SqliteConnection c, SqliteTransaction t, string environment, string boardId, string version, int offset, int limit, bool includeMetadata)
    {
        var parameters = new (string, object?)[] { ("$e", environment), ("$b", boardId), ("$v", version), ("$r", ShowRivals ? 1 : 0) };
        // With 3 players and 50 seeded rivals the total is 53 when rivals are shown and 3 when
        // they are hidden.
        var total = Convert.ToInt32(c.Scalar("SELECT players + CASE WHEN $r = 1 THEN rivals ELSE 0 END FROM gs_board_version WHERE env = $e AND board_id = $b AND version_id = $v", t, parameters) ?? 0, CultureInfo.InvariantCulture);
        // The starting capacity is capped, so asking for 1000 entries of a small board does not
        // reserve room for them all; the list grows if needed.
        var results = new List<LeaderboardEntry>(Math.Min(limit, 128));
        using var command = c.Command($"""
            SELECT e.player_id, COALESCE(p.name, e.player_name), e.score, e.metadata, e.updated FROM gs_entry e
            LEFT JOIN gs_player p ON p.env = e.env AND p.player_id = e.player_id
            WHERE e.env = $e AND e.board_id = $b AND e.version_id = $v AND (e.rival = 0 OR $r = 1)
            ORDER BY e.score DESC, e.updated, e.player_id LIMIT $l OFFSET $o
            """, t, [.. parameters, ("$l", limit), ("$o", offset)]);
        using var reader = command.ExecuteReader();
        // Ranks continue from the offset: at offset 20 the first row is rank 20. That holds
        // because the sort ends on player_id, which is unique within a version, so rows have one
        // fixed order from page to page.
        var rank = offset;
        while (reader.Read())
        {
            results.Add(new LeaderboardEntry(reader.GetString(0), reader.GetString(1), rank++, reader.GetDouble(2),
                includeMetadata ? reader.NullableString(3) : null, DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(4))));
        }

        return new LeaderboardPage(offset, limit, total, results);
    }

    /// <summary>
    /// A null id and an id that was not defined in this run both give NotFound, even if the
    /// database holds scores for that board.
    /// </summary>
    private LeaderboardDefinition Board(string boardId) =>
        boardId is not null && _boards.TryGetValue(boardId, out var board)
            ? board
            : throw new GameServicesException(GameServicesErrorKind.NotFound, "No board has this id.");

    private static GameServicesException NoEntry() => new(GameServicesErrorKind.NotFound, "The player has no entry on this board version.");
}
