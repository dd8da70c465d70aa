namespace Stalwen.Services.Backend.Http;

/// <summary>
/// Writes the game server did not answer, kept in the services database until they are delivered: each
/// with its player, path, body and idempotency key, so a later delivery is the same request and the
/// server carries it out at most once however often it arrives. Oldest first; a player keeps at most
/// <see cref="MaxPerPlayer"/>, the oldest making room for the newest.
/// </summary>
public sealed class BackendOutbox(ServiceDatabase database, TimeProvider clock)
{
    public const int MaxPerPlayer = 50;

    /// <summary>Keeps a write that got no answer.</summary>
    public void Add(string playerId, string path, string body, string requestKey) => database.Guarded("The backend outbox", false, () =>
    {
        database.Write((c, t) =>
        {
            c.Exec("INSERT INTO be_outbox(player_id, path, body, request_key, created) VALUES($p, $a, $b, $k, $n)", t,
                ("$p", playerId), ("$a", path), ("$b", body), ("$k", requestKey), ("$n", clock.GetUtcNow().ToUnixTimeMilliseconds()));
            var dropped = c.Exec("""
                DELETE FROM be_outbox WHERE player_id = $p AND id NOT IN (SELECT id FROM be_outbox WHERE player_id = $p ORDER BY id DESC LIMIT $m)
                """, t, ("$p", playerId), ("$m", MaxPerPlayer));
            if (dropped > 0)
            {
                EngineLog.Warning($"The backend outbox holds {MaxPerPlayer} writes; the oldest was dropped.");
            }
        });
        return true;
    });

    /// <summary>The player's waiting writes, oldest first.</summary>
    public IReadOnlyList<OutboxEntry> Pending(string playerId) => database.Guarded<IReadOnlyList<OutboxEntry>>("The backend outbox", [], () => database.Read(c =>
    {
        var entries = new List<OutboxEntry>();
        using var command = c.Command("SELECT id, path, body, request_key FROM be_outbox WHERE player_id = $p ORDER BY id", null, ("$p", playerId));
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            entries.Add(new OutboxEntry(reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetString(3)));
        }

        return entries;
    }));

    /// <summary>Forgets a write the server has answered.</summary>
    public void Remove(long id) => database.Guarded("The backend outbox", false, () =>
    {
        database.Write((c, t) => c.Exec("DELETE FROM be_outbox WHERE id = $i", t, ("$i", id)));
        return true;
    });
}
