namespace Stalwen.Services.Storage;

/// <summary>Small named values the services keep for themselves (device ids, cached sessions, consent).</summary>
internal sealed class KeyValueStore(ServiceDatabase database)
{
    public string? Get(string key) => database.Read(c => c.Scalar("SELECT value FROM kv WHERE key = $k", null, ("$k", key)) as string);

    public void Set(string key, string? value) => database.Write((c, t) => Set(c, t, key, value));

    public static void Set(SqliteConnection connection, SqliteTransaction transaction, string key, string? value)
    {
        if (value is null)
        {
            connection.Exec("DELETE FROM kv WHERE key = $k", transaction, ("$k", key));
        }
        else
        {
            connection.Exec("INSERT INTO kv(key, value) VALUES($k, $v) ON CONFLICT(key) DO UPDATE SET value = excluded.value", transaction, ("$k", key), ("$v", value));
        }
    }

    /// <summary>Returns the stored value, or stores and returns the one <paramref name="create"/> makes.</summary>
    public string GetOrCreate(string key, Func<string> create) => database.Write((c, t) =>
    {
        if (c.Scalar("SELECT value FROM kv WHERE key = $k", t, ("$k", key)) is string existing)
        {
            return existing;
        }

        var value = create();
        Set(c, t, key, value);
        return value;
    });
}
