/*
 * Reads statistic boards over a connection the caller owns: a page by offset, the window around a
 * player, or a player's position. ReadAround takes the position from its caller and numbers its
 * rows from it, so it has to agree with the zero-based rank PositionOf counts. The rank order is
 * spelled out in the ORDER BY clauses and again in the comparisons of ReadAround and PositionOf; a
 * change to one must be made in all, and in the be_statistic_rank index.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Stalwen.Services.Backend;

/// <summary>
/// The statistic board queries. Rows order by value (high first), then by who reached the value
/// first, then by player id, so every read agrees on one order.
/// </summary>
internal static class StatisticBoard
{
    public static List<StatisticEntry> ReadPage(SqliteConnection c, string statistic, int start, int count)
    {
        var entries = new List<StatisticEntry>(count);
        using var command = c.Command("""
            SELECT s.player_id, p.display_name, s.value, p.country FROM be_statistic s JOIN be_player p ON p.player_id = s.player_id
            WHERE s.name = $s ORDER BY s.value DESC, s.updated, s.player_id LIMIT $l OFFSET $o
            """, null, ("$s", statistic), ("$l", count), ("$o", start));
        using var reader = command.ExecuteReader();
        // Positions are counted here, not read: with start 20 the first row gets 20.
        var position = start;
        while (reader.Read())
        {
            entries.Add(new StatisticEntry(reader.GetString(0), reader.NullableString(1), position++, (int)reader.GetInt64(2), Locations(reader.NullableString(3))));
        }

        return entries;
    }

    /// <summary>
    /// The rows around a player, read outward from the player's own row along the rank index, so the
    /// cost follows the page size and not the player's position.
    /// </summary>
    public static List<StatisticEntry> ReadAround(SqliteConnection c, string statistic, string playerId, int position, int count)
    {
        // The player must have a row on this board; without one ValueOf answers null and taking
        // Value throws.
        var (value, updated) = ValueOf(c, statistic, playerId)!.Value;
        (string, object?)[] key = [("$s", statistic), ("$v", value), ("$u", updated), ("$p", playerId)];
        // Splits the other rows evenly, capped by what exists above. A count of 5 at position 10
        // gives 2 above and 3 below, the player's own row among the 3; at position 1 it gives 1
        // and 4. A count of 1 gives only the own row.
        var above = Math.Min(position, (count - 1) / 2);
        var below = Read(c, """
            SELECT s.player_id, p.display_name, s.value, p.country FROM be_statistic s JOIN be_player p ON p.player_id = s.player_id
            WHERE s.name = $s AND s.value <= $v AND (s.value < $v OR s.updated > $u OR (s.updated = $u AND s.player_id >= $p))
            ORDER BY s.value DESC, s.updated, s.player_id LIMIT $l
            """, [.. key, ("$l", count - above)], position, step: 1);

        // Near the bottom of the board the window takes more rows from above.
        above = Math.Min(position, count - below.Count);
        // With a count of 5 at position 98 of 100 rows, the read below found 2 rows, so 3 are
        // taken here. The order is reversed so that LIMIT keeps the nearest rows, numbered 97, 96,
        // 95. The strict player id comparison leaves out the own row, which the read below already
        // holds.
        var rows = Read(c, """
            SELECT s.player_id, p.display_name, s.value, p.country FROM be_statistic s JOIN be_player p ON p.player_id = s.player_id
            WHERE s.name = $s AND s.value >= $v AND (s.value > $v OR s.updated < $u OR (s.updated = $u AND s.player_id < $p))
            ORDER BY s.value ASC, s.updated DESC, s.player_id DESC LIMIT $l
            """, [.. key, ("$l", above)], position - 1, step: -1);
        // Back to rank order, so the rows below can follow.
        rows.Reverse();
        rows.AddRange(below);
        return rows;
    }

    /// <summary>
    /// The SQL must select player id, display name, value and country in that order. The step is 1
    /// for rows read down the board and -1 for rows read up it.
    /// </summary>
    public static List<StatisticEntry> Read(SqliteConnection c, string sql, (string, object?)[] parameters, int firstPosition, int step)
    {
        var rows = new List<StatisticEntry>();
        using var command = c.Command(sql, null, parameters);
        using var reader = command.ExecuteReader();
        var position = firstPosition;
        while (reader.Read())
        {
            rows.Add(new StatisticEntry(reader.GetString(0), reader.NullableString(1), position, (int)reader.GetInt64(2), Locations(reader.NullableString(3))));
            position += step;
        }

        return rows;
    }

    /// <summary>
    /// Null means no row, which differs from a stored value of 0.
    /// </summary>
    public static (long Value, long Updated)? ValueOf(SqliteConnection c, string statistic, string playerId)
    {
        using var command = c.Command("SELECT value, updated FROM be_statistic WHERE name = $s AND player_id = $p", null, ("$s", statistic), ("$p", playerId));
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetInt64(0), reader.GetInt64(1)) : null;
    }

    /// <summary>
    /// Answers -1 for a player who is not on the board.
    /// </summary>
    public static int PositionOf(SqliteConnection c, string statistic, string playerId)
    {
        if (ValueOf(c, statistic, playerId) is not { } own)
        {
            return -1;
        }

        var (value, updated) = own;

        // The position is the number of rows ahead: higher values, plus equal values reached
        // earlier, or at the same time by a lower player id. With 50, 40 and a later 40, the last
        // player gets 1 + 1 = 2.
        return Convert.ToInt32(c.Scalar("""
            SELECT (SELECT COUNT(*) FROM be_statistic WHERE name = $s AND value > $v)
                 + (SELECT COUNT(*) FROM be_statistic WHERE name = $s AND value = $v AND (updated < $u OR (updated = $u AND player_id < $p)))
            """, null, ("$s", statistic), ("$v", value), ("$u", updated), ("$p", playerId)), CultureInfo.InvariantCulture);
    }

    public static int CountOn(SqliteConnection c, string statistic) => Convert.ToInt32(c.Scalar("SELECT COUNT(*) FROM be_statistic WHERE name = $s", null, ("$s", statistic)), CultureInfo.InvariantCulture);

    /// <summary>
    /// The cast turns a database null into null, so an unknown player and one without a name answer
    /// alike.
    /// </summary>
    public static string? DisplayName(SqliteConnection c, string playerId) => c.Scalar("SELECT display_name FROM be_player WHERE player_id = $p", null, ("$p", playerId)) as string;

    public static string? Country(SqliteConnection c, string playerId) => c.Scalar("SELECT country FROM be_player WHERE player_id = $p", null, ("$p", playerId)) as string;

    /// <summary>
    /// A missing country gives an empty list, not a location with an empty code.
    /// </summary>
    public static IReadOnlyList<PlayerLocation> Locations(string? country) => string.IsNullOrEmpty(country) ? [] : [new PlayerLocation(country)];
}
