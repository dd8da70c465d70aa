using System.Data.Common;

namespace Stalwen.Services.Backend.Store;

/// <summary>
/// The backend's queries, written once in the SQL that SQLite and PostgreSQL share, with "@name"
/// parameters. A subclass supplies the connection and the transaction. Rows order by value (high
/// first), then by who reached the value first, then by player id, so every read agrees on one order.
/// Inside <see cref="RunOnce"/> every call joins the one transaction it holds on its thread.
/// Score writes (<see cref="SetStatistics"/>) and kept answers (<see cref="RunOnce"/>) that arrive
/// while a transaction of their lane is under way are committed together in the lane's next one
/// (<see cref="WriteLane"/>); every other write is one transaction, as before.
/// </summary>
public abstract partial class SqlBackendStore : IBackendStore
{
    [ThreadStatic]
    private static (SqlBackendStore Owner, DbConnection Connection, DbTransaction Transaction)? t_joined;

    /// <summary>The writes held back on this thread's transaction (see <see cref="Holding{T}"/>), to go with its next statement.</summary>
    [ThreadStatic]
    private static (SqlBackendStore Owner, DbConnection Connection, DbTransaction Transaction, List<HeldStatement> Statements)? t_held;

    private const string RowColumns = "SELECT s.player_id, p.display_name, s.value, p.country FROM be_statistic s JOIN be_player p ON p.player_id = s.player_id";

    private readonly WriteBatches? _batches;

    /// <summary>
    /// A store whose score writes and kept answers go through <paramref name="writeLanes"/> lanes of
    /// group commit (<see cref="WriteLane"/>): one for a database of one writer, more for one that
    /// takes many at once.
    /// </summary>
    protected SqlBackendStore(int writeLanes = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(writeLanes);
        _batches = writeLanes == 0 ? null : new WriteBatches(writeLanes, work => OpenWrite(work), IsLockConflict);
    }

    /// <summary>Writes waiting for a transaction under way to end, to be committed together in the next.</summary>
    public int GatheredWrites => _batches?.Gathered ?? 0;

    /// <summary>
    /// The clause that holds the rows a query reads until the transaction ends (" FOR UPDATE" where the
    /// database locks rows); empty where a write transaction already holds the whole database.
    /// </summary>
    protected virtual string LockRows => string.Empty;

    /// <summary>Runs <paramref name="work"/> on a connection, without a transaction.</summary>
    protected abstract T OpenRead<T>(Func<DbConnection, T> work);

    /// <summary>Runs <paramref name="work"/> in one transaction that commits only when it returns.</summary>
    protected abstract T OpenWrite<T>(Func<DbConnection, DbTransaction, T> work);

    /// <summary>
    /// True when a write in a batch failed on a lock held by another batch (a deadlock between two
    /// transactions that each hold writes of several players): alone it would have waited, so it runs
    /// again alone. Never for a database of one writer.
    /// </summary>
    protected virtual bool IsLockConflict(DbException error) => false;

    /// <summary>
    /// Runs <paramref name="work"/> in <paramref name="transaction"/> with the writes whose counts no
    /// one reads (<see cref="Send"/>) held back, for a database that takes many statements in one
    /// round trip: any other statement of the transaction first sends what is held
    /// (<see cref="SendHeld"/>), so the statements keep their order and every read sees the writes
    /// before it. What is still held when the work returns comes back in <paramref name="rest"/>, for
    /// the caller to send with its commit. A held write that fails fails there, in the same
    /// transaction, which then commits nothing.
    /// </summary>
    protected T Holding<T>(DbConnection connection, DbTransaction transaction, Func<DbConnection, DbTransaction, T> work, out IReadOnlyList<HeldStatement> rest)
    {
        var outer = t_held;
        var statements = new List<HeldStatement>();
        t_held = (this, connection, transaction, statements);
        try
        {
            var result = work(connection, transaction);
            rest = statements;
            return result;
        }
        finally
        {
            t_held = outer;
        }
    }

    /// <summary>Sends held writes, in order, on their transaction; by default one statement at a time.</summary>
    protected virtual void SendHeld(DbConnection connection, DbTransaction transaction, IReadOnlyList<HeldStatement> statements)
    {
        foreach (var statement in statements)
        {
            Exec(connection, transaction, statement.Sql, statement.Parameters);
        }
    }

    /// <summary>
    /// Runs a write whose count no one reads: held back inside <see cref="Holding{T}"/>, to go to the
    /// database with the transaction's next statement or its commit; at once everywhere else.
    /// </summary>
    private protected void Send(DbConnection connection, DbTransaction transaction, string sql, params (string Name, object? Value)[] parameters)
    {
        if (t_held is { } held && held.Owner == this && held.Connection == connection)
        {
            held.Statements.Add(new HeldStatement(sql, parameters));
            return;
        }

        Exec(connection, transaction, sql, parameters);
    }

    /// <summary>Runs <paramref name="work"/> on the joined transaction, or on a connection of its own.</summary>
    private protected T Read<T>(Func<DbConnection, T> work) => t_joined is { } joined && joined.Owner == this ? work(joined.Connection) : OpenRead(work);

    /// <summary>Runs <paramref name="work"/> in the joined transaction, or in one of its own.</summary>
    private protected T Write<T>(Func<DbConnection, DbTransaction, T> work) =>
        t_joined is { } joined && joined.Owner == this ? work(joined.Connection, joined.Transaction) : OpenWrite(work);

    /// <summary>
    /// Runs <paramref name="work"/> in the joined transaction, or gathered with the writes that arrive
    /// while <paramref name="playerId"/>'s lane is busy, in the lane's next transaction. It returns only
    /// once that transaction has committed.
    /// </summary>
    private T WriteBatched<T>(string playerId, Func<DbConnection, DbTransaction, T> work) =>
        t_joined is { } joined && joined.Owner == this ? work(joined.Connection, joined.Transaction)
        : _batches is null ? OpenWrite(work)
        : (T)_batches.Run(playerId, (c, t) => work(c, t))!;

    public StoredPlayer? FindOrCreatePlayer(string titleId, string customId, bool create, string newPlayerId, string country, long now) => Write<StoredPlayer?>((c, t) =>
    {
        var created = false;
        if (create)
        {
            created = Exec(c, t, """
                INSERT INTO be_player(player_id, custom_id, title_id, country, created) VALUES(@p, @c, @t, @k, @n)
                ON CONFLICT (title_id, custom_id) DO NOTHING
                """, ("@p", newPlayerId), ("@c", customId), ("@t", titleId), ("@k", country), ("@n", now)) == 1;
        }

        using var command = Command(c, t, "SELECT player_id, banned FROM be_player WHERE title_id = @t AND custom_id = @c", ("@t", titleId), ("@c", customId));
        using var reader = command.ExecuteReader();
        return reader.Read() ? new StoredPlayer(reader.GetString(0), Convert.ToInt64(reader.GetValue(1), CultureInfo.InvariantCulture) != 0, created) : null;
    });

    public void SetCountry(string playerId, string country) =>
        Write((c, t) => Exec(c, t, "UPDATE be_player SET country = @k WHERE player_id = @p", ("@k", country), ("@p", playerId)));

    public bool? IsBanned(string playerId) => Read(c => Scalar(c, null, "SELECT banned FROM be_player WHERE player_id = @p", ("@p", playerId)) is { } flag
        ? Convert.ToInt64(flag, CultureInfo.InvariantCulture) != 0
        : (bool?)null);

    public void SetBanned(string playerId, bool banned) =>
        Write((c, t) => Exec(c, t, "UPDATE be_player SET banned = @b WHERE player_id = @p", ("@b", banned ? 1 : 0), ("@p", playerId)));

    public (string? DisplayName, string? Country)? GetProfile(string playerId) => Read<(string?, string?)?>(c =>
    {
        using var command = Command(c, null, "SELECT display_name, country FROM be_player WHERE player_id = @p", ("@p", playerId));
        using var reader = command.ExecuteReader();
        return reader.Read() ? (Text(reader, 0), Text(reader, 1)) : null;
    });

    public void SetDisplayName(string playerId, string displayName) =>
        Write((c, t) => Exec(c, t, "UPDATE be_player SET display_name = @d WHERE player_id = @p", ("@d", displayName), ("@p", playerId)));

    public IReadOnlyList<StatisticEntry> ReadPage(string statistic, int start, int count) => Read(c => Rows(c,
        RowColumns + " WHERE s.name = @s ORDER BY s.value DESC, s.updated, s.player_id LIMIT @l OFFSET @o",
        [("@s", statistic), ("@l", count), ("@o", start)], start, step: 1));

    /// <summary>
    /// Read outward from the player's own row along the rank index, so the cost follows the page size
    /// and not the player's position.
    /// </summary>
    public IReadOnlyList<StatisticEntry> ReadAround(string statistic, string playerId, int count) => Read<IReadOnlyList<StatisticEntry>>(c =>
    {
        if (ValueOf(c, statistic, playerId) is not var (value, updated))
        {
            var (name, country) = Profile(c, playerId);
            var total = Convert.ToInt32(Scalar(c, null, "SELECT COUNT(*) FROM be_statistic WHERE name = @s", ("@s", statistic)), CultureInfo.InvariantCulture);
            return [new StatisticEntry(playerId, name, total, 0, Locations(country))];
        }

        (string, object?)[] key = [("@s", statistic), ("@v", value), ("@u", updated), ("@p", playerId)];
        var position = Convert.ToInt32(Scalar(c, null, """
            SELECT (SELECT COUNT(*) FROM be_statistic WHERE name = @s AND value > @v)
                 + (SELECT COUNT(*) FROM be_statistic WHERE name = @s AND value = @v AND (updated < @u OR (updated = @u AND player_id < @p)))
            """, key), CultureInfo.InvariantCulture);
        var above = Math.Min(position, (count - 1) / 2);
        var below = Rows(c, RowColumns + """
             WHERE s.name = @s AND s.value <= @v AND (s.value < @v OR s.updated > @u OR (s.updated = @u AND s.player_id >= @p))
            ORDER BY s.value DESC, s.updated, s.player_id LIMIT @l
            """, [.. key, ("@l", count - above)], position, step: 1);

        // Near the bottom of the board the window takes more rows from above.
        above = Math.Min(position, count - below.Count);
        var rows = Rows(c, RowColumns + """
             WHERE s.name = @s AND s.value >= @v AND (s.value > @v OR s.updated < @u OR (s.updated = @u AND s.player_id < @p))
            ORDER BY s.value ASC, s.updated DESC, s.player_id DESC LIMIT @l
            """, [.. key, ("@l", above)], position - 1, step: -1);
        rows.Reverse();
        rows.AddRange(below);
        return rows;
    });

    public void SetStatistics(string playerId, IReadOnlyList<StatisticUpdate> updates, Func<string, bool> keepsBest, long now) => WriteBatched(playerId, (c, t) =>
    {
        foreach (var update in updates)
        {
            // A best-only board compares in the statement itself, so two posts at once keep the higher.
            Send(c, t, """
                INSERT INTO be_statistic(name, player_id, value, updated) VALUES(@s, @p, @v, @n)
                ON CONFLICT (name, player_id) DO UPDATE SET value = excluded.value,
                    updated = CASE WHEN be_statistic.value = excluded.value THEN be_statistic.updated ELSE excluded.updated END
                """ + (keepsBest(update.StatisticName) ? " WHERE excluded.value > be_statistic.value" : string.Empty),
                ("@s", update.StatisticName), ("@p", playerId), ("@v", (long)update.Value), ("@n", now));
        }

        return true;
    });

    public IReadOnlyList<(string Key, UserDataRecord Record)> ReadUserData(string playerId) => Read(c =>
    {
        var records = new List<(string, UserDataRecord)>();
        using var command = Command(c, null, "SELECT key, value, permission, updated FROM be_user_data WHERE player_id = @p", ("@p", playerId));
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var permission = (UserDataPermission)Convert.ToInt32(reader.GetValue(2), CultureInfo.InvariantCulture);
            records.Add((reader.GetString(0), new UserDataRecord(reader.GetString(1), permission, DateTimeOffset.FromUnixTimeMilliseconds(Long(reader, 3)))));
        }

        return (IReadOnlyList<(string, UserDataRecord)>)records;
    });

    public void WriteUserData(string playerId, IReadOnlyDictionary<string, string> data, UserDataPermission permission, long now) => Write((c, t) =>
    {
        foreach (var (key, value) in data)
        {
            Exec(c, t, """
                INSERT INTO be_user_data(player_id, key, value, permission, updated) VALUES(@p, @k, @v, @m, @n)
                ON CONFLICT (player_id, key) DO UPDATE SET value = excluded.value, permission = excluded.permission, updated = excluded.updated
                """, ("@p", playerId), ("@k", key), ("@v", value), ("@m", (int)permission), ("@n", now));
        }

        return true;
    });

    public IReadOnlyDictionary<string, string> ReadTitleData() => Read(c =>
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        using var command = Command(c, null, "SELECT key, value FROM be_title_data");
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            values[reader.GetString(0)] = reader.GetString(1);
        }

        return (IReadOnlyDictionary<string, string>)values;
    });

    public void SetTitleData(string key, string? value) => SetRecord("be_title_data", key, value);

    public string? GetTitleInternalData(string key) => Read(c => Scalar(c, null, "SELECT value FROM be_title_internal WHERE key = @k", ("@k", key)) as string);

    public void SetTitleInternalData(string key, string? value) => SetRecord("be_title_internal", key, value);

    public GiftRedemption RedeemGiftCode(string playerId, string code, Func<string, string?> takeOne, long now) => Write((c, t) =>
    {
        // The row is held from this read to the commit: a concurrent redemption of the code waits here
        // and then reads the count this one wrote, instead of finding it changed and giving up.
        if (Scalar(c, t, "SELECT value FROM be_title_internal WHERE key = @k" + LockRows, ("@k", code)) is not string record)
        {
            return new GiftRedemption(GiftRedemptionOutcome.NotFound);
        }

        if (Scalar(c, t, "SELECT 1 FROM be_gift_redemption WHERE code = @k AND player_id = @p", ("@k", code), ("@p", playerId)) is not null)
        {
            return new GiftRedemption(GiftRedemptionOutcome.AlreadyRedeemed);
        }

        if (takeOne(record) is not { } updated)
        {
            return new GiftRedemption(GiftRedemptionOutcome.UsedUp);
        }

        Exec(c, t, "UPDATE be_title_internal SET value = @v WHERE key = @k", ("@v", updated), ("@k", code));
        Exec(c, t, "INSERT INTO be_gift_redemption(code, player_id, redeemed) VALUES(@k, @p, @n)", ("@k", code), ("@p", playerId), ("@n", now));
        return new GiftRedemption(GiftRedemptionOutcome.Redeemed, updated);
    });

    public bool ClaimMail(string playerId, string mailId, long now) => Write((c, t) => Exec(c, t,
        "INSERT INTO be_mail_claim(player_id, mail_id, claimed) VALUES(@p, @m, @n) ON CONFLICT (player_id, mail_id) DO NOTHING",
        ("@p", playerId), ("@m", mailId), ("@n", now)) == 1);

    public void WriteBackup(string playerId, string data, long now) => Write((c, t) => Exec(c, t, """
        INSERT INTO be_backup(player_id, data, updated) VALUES(@p, @d, @n)
        ON CONFLICT (player_id) DO UPDATE SET data = excluded.data, updated = excluded.updated
        """, ("@p", playerId), ("@d", data), ("@n", now)));

    public string? ReadBackup(string playerId) => Read(c => Scalar(c, null, "SELECT data FROM be_backup WHERE player_id = @p", ("@p", playerId)) as string);

    public string? RunOnce(string playerId, string requestKey, long now, Func<string?> work)
    {
        try
        {
            return WriteBatched<string?>(playerId, (c, t) =>
            {
                // Taking the key first is the lock: a second copy of the request blocks on this insert
                // until the first commits, then finds the key taken and reads the kept answer.
                if (Exec(c, t, "INSERT INTO be_request(player_id, request_key, answer, created) VALUES(@p, @r, '', @n) ON CONFLICT (player_id, request_key) DO NOTHING",
                    ("@p", playerId), ("@r", requestKey), ("@n", now)) != 1)
                {
                    return Scalar(c, t, "SELECT answer FROM be_request WHERE player_id = @p AND request_key = @r", ("@p", playerId), ("@r", requestKey)) as string ?? string.Empty;
                }

                var outer = t_joined;
                t_joined = (this, c, t);
                string? answer;
                try
                {
                    answer = work();
                }
                finally
                {
                    t_joined = outer;
                }

                if (answer is null)
                {
                    throw new WorkRefusedException();
                }

                Send(c, t, "UPDATE be_request SET answer = @a WHERE player_id = @p AND request_key = @r", ("@a", answer), ("@p", playerId), ("@r", requestKey));
                return null;
            });
        }
        catch (WorkRefusedException)
        {
            return null;
        }
    }

    public void AddSession(string ticketHash, string playerId, long expires) => Write((c, t) =>
    {
        Exec(c, t, "DELETE FROM be_session WHERE expires < @n", ("@n", expires - (long)TimeSpan.FromDays(60).TotalMilliseconds));
        return Exec(c, t, "INSERT INTO be_session(ticket_hash, player_id, expires) VALUES(@h, @p, @e)", ("@h", ticketHash), ("@p", playerId), ("@e", expires));
    });

    public StoredSession? FindSession(string ticketHash, long now) => Read(c =>
    {
        using var command = Command(c, null, "SELECT player_id, expires FROM be_session WHERE ticket_hash = @h AND expires > @n", ("@h", ticketHash), ("@n", now));
        using var reader = command.ExecuteReader();
        return reader.Read() ? new StoredSession(reader.GetString(0), Long(reader, 1)) : null;
    });

    public string? FindAnswered(string playerId, string requestKey) =>
        Read(c => Scalar(c, null, "SELECT answer FROM be_request WHERE player_id = @p AND request_key = @r", ("@p", playerId), ("@r", requestKey)) as string);


    private void SetRecord(string table, string key, string? value) => Write((c, t) => value is null
        ? Exec(c, t, $"DELETE FROM {table} WHERE key = @k", ("@k", key))
        : Exec(c, t, $"INSERT INTO {table}(key, value) VALUES(@k, @v) ON CONFLICT (key) DO UPDATE SET value = excluded.value", ("@k", key), ("@v", value)));

    private static (long Value, long Updated)? ValueOf(DbConnection c, string statistic, string playerId)
    {
        using var command = Command(c, null, "SELECT value, updated FROM be_statistic WHERE name = @s AND player_id = @p", ("@s", statistic), ("@p", playerId));
        using var reader = command.ExecuteReader();
        return reader.Read() ? (Long(reader, 0), Long(reader, 1)) : null;
    }

    private static (string? Name, string? Country) Profile(DbConnection c, string playerId)
    {
        using var command = Command(c, null, "SELECT display_name, country FROM be_player WHERE player_id = @p", ("@p", playerId));
        using var reader = command.ExecuteReader();
        return reader.Read() ? (Text(reader, 0), Text(reader, 1)) : (null, null);
    }

    private static List<StatisticEntry> Rows(DbConnection c, string sql, (string, object?)[] parameters, int firstPosition, int step)
    {
        var rows = new List<StatisticEntry>();
        using var command = Command(c, null, sql, parameters);
        using var reader = command.ExecuteReader();
        var position = firstPosition;
        while (reader.Read())
        {
            rows.Add(new StatisticEntry(reader.GetString(0), Text(reader, 1), position, (int)Long(reader, 2), Locations(Text(reader, 3))));
            position += step;
        }

        return rows;
    }

    public static IReadOnlyList<PlayerLocation> Locations(string? country) => string.IsNullOrEmpty(country) ? [] : [new PlayerLocation(country)];

    protected static DbCommand Command(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object? Value)[] parameters)
    {
        if (t_held is { } held && held.Connection == connection && held.Statements.Count > 0)
        {
            // What is held goes first, so this statement comes after the writes before it and sees them.
            HeldStatement[] before = [.. held.Statements];
            held.Statements.Clear();
            held.Owner.SendHeld(connection, held.Transaction, before);
        }

        var command = connection.CreateCommand();
        command.CommandText = sql;

        // A read inside a joined transaction must name it (SQLite refuses a command without it).
        command.Transaction = transaction ?? (t_joined is { } joined && joined.Connection == connection ? joined.Transaction : null);
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }

        return command;
    }

    protected static int Exec(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(connection, transaction, sql, parameters);
        return command.ExecuteNonQuery();
    }

    protected static object? Scalar(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(connection, transaction, sql, parameters);
        var value = command.ExecuteScalar();
        return value is DBNull ? null : value;
    }

    protected static string? Text(DbDataReader reader, int ordinal) => reader.IsDBNull(ordinal) ? null : reader.GetString(ordinal);

    protected static long Long(DbDataReader reader, int ordinal) => Convert.ToInt64(reader.GetValue(ordinal), CultureInfo.InvariantCulture);

    /// <summary>Rolls back the transaction of <see cref="RunOnce"/> when its work was refused.</summary>
    private sealed class WorkRefusedException : Exception
    {
    }
}
