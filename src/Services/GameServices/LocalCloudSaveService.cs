/*
 * Stores, lists and loads a signed-in player's cloud files as rows of gs_file, one row per
 * environment, player and key. Each public method runs inside context.Run with the CloudStorage
 * error kind and starts with RequirePlayer, so an environment and a signed-in player must come
 * first. A save passes the key check, the size check and the rate check in that order before it
 * reaches the database. The save times used for the rate check live in memory beside the shared
 * SuiteContext.
 */
namespace Stalwen.Services.GameServices;

/// <summary>Cloud player files in the services database, with the validation and rate limits of a live service.</summary>
internal sealed class LocalCloudSaveService(SuiteContext context, int savesPerMinute) : ICloudSaveService
{
    /// <summary>
    /// 5,242,880 bytes; a file of exactly this size is accepted, since the check in SaveBytesAsync
    /// is a strict greater-than.
    /// </summary>
    public const int MaxFileBytes = 5 * 1024 * 1024;

    /// <summary>
    /// Times in milliseconds of the saves let through lately, oldest at the head. It belongs to the
    /// service and not to a player, so a change of player does not reset the limit. TakeRateSlot
    /// locks on it.
    /// </summary>
    private readonly Queue<long> _recentSaves = new();

    public Task<IReadOnlyList<CloudFileInfo>> ListAllFilesAsync() => context.Run(() =>
    {
        var (environment, player) = context.RequirePlayer();
        return context.Database.Read(c =>
        {
            var files = new List<CloudFileInfo>();
            using var command = c.Command("SELECT key, length(data), updated FROM gs_file WHERE env = $e AND player_id = $p ORDER BY key", null, ("$e", environment), ("$p", player.Id));
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                files.Add(new CloudFileInfo(reader.GetString(0), reader.GetInt64(1), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(2))));
            }

            return (IReadOnlyList<CloudFileInfo>)files;
        });
    }, GameServicesErrorKind.CloudStorage);

    public Task<byte[]> LoadBytesAsync(string key) => context.Run(() =>
    {
        var (environment, player) = context.RequirePlayer();
        Validate(key);
        return context.Database.Read(c => c.ScalarOf("SELECT data FROM gs_file WHERE env = $e AND player_id = $p AND key = $k", ("$e", environment), ("$p", player.Id), ("$k", key))) as byte[]
            ?? throw new GameServicesException(GameServicesErrorKind.NotFound, "No cloud file has this key.");
    }, GameServicesErrorKind.CloudStorage);

    public Task SaveBytesAsync(string key, ReadOnlyMemory<byte> bytes) => context.Run(() =>
    {
        var (environment, player) = context.RequirePlayer();
        Validate(key);
        if (bytes.Length > MaxFileBytes)
        {
            throw new GameServicesException(GameServicesErrorKind.Validation, $"A cloud file holds at most {MaxFileBytes} bytes.");
        }

        // The slot is taken after validation, so a refused key or size costs nothing, and before
        // the write, so a write that fails has still used one.
        TakeRateSlot();
        var data = bytes.ToArray();
        context.Database.Write((c, t) => c.Exec("""
            INSERT INTO gs_file(env, player_id, key, data, updated) VALUES($e, $p, $k, $d, $u)
            ON CONFLICT(env, player_id, key) DO UPDATE SET data = excluded.data, updated = excluded.updated
            """, t, ("$e", environment), ("$p", player.Id), ("$k", key), ("$d", data), ("$u", context.NowMs)));
        return true;
    }, GameServicesErrorKind.CloudStorage);

    private static void Validate(string key)
    {
        // ASCII letters and digits are required, so "slot_1" passes while "é", a space or a slash
        // is refused.
        if (string.IsNullOrEmpty(key) || key.Length > 50 || !key.All(ch => char.IsAsciiLetterOrDigit(ch) || ch is '_' or '-'))
        {
            throw new GameServicesException(GameServicesErrorKind.Validation, "A cloud file key is 1 to 50 letters, digits, '_' or '-'.");
        }
    }

    private void TakeRateSlot()
    {
        lock (_recentSaves)
        {
            var now = context.NowMs;
            // A sliding window: a save made at 0 ms still counts at 59,999 and drops out at
            // 60,000. Times are queued in order under the lock, so checking the head is enough.
            while (_recentSaves.Count > 0 && now - _recentSaves.Peek() >= 60_000)
            {
                _recentSaves.Dequeue();
            }

            // With a limit of 10, the eleventh save inside the window throws and is not queued, so
            // refused tries do not lengthen the wait. A limit of 0 refuses all saves.
            if (_recentSaves.Count >= savesPerMinute)
            {
                throw new GameServicesException(GameServicesErrorKind.RateLimit, "Too many cloud saves; try again in a minute.");
            }

            _recentSaves.Enqueue(now);
        }
    }
}
