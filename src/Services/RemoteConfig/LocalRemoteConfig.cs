/*
 * Keeps three layers of text values under one lock: defaults set by the caller, values fetched
 * from the JSON file, and activated values, which reads prefer. FetchAsync fills only the fetched
 * layer and the status. ActivateAsync copies that layer over the active one and rewrites the
 * rc_value table, from which the constructor loads the active layer on the next start. Callers
 * therefore fetch, then activate, then read: a fetch alone changes nothing that GetValue returns.
 */
namespace Stalwen.Services.RemoteConfig;

/// <summary>
/// Remote configuration whose "server" is a JSON object in the data folder (key to text, number or
/// true/false). A malformed file fails the fetch, is logged, and leaves the last values in force.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    /// <summary>The remote values' file inside the data folder.</summary>
    public const string FileName = "remote_config.json";

    /// <summary>
    /// Held only for short steps in memory; the file read and the database write happen outside it,
    /// so a slow disk does not hold up GetValue.
    /// </summary>
    private readonly object _gate = new();
    private readonly ServiceDatabase _database;
    private readonly string _path;
    private readonly TimeProvider _clock;
    private readonly IConnectivity _connectivity;
    private Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    private Dictionary<string, string> _active;
    /// <summary>
    /// Null until a fetch succeeds in this run; until then the cache check cannot hit and
    /// ActivateAsync answers false.
    /// </summary>
    private Dictionary<string, string>? _fetched;
    private DateTimeOffset _fetchedAt;
    private RemoteConfigFetchStatus _status = RemoteConfigFetchStatus.Pending;

    public LocalRemoteConfig(ServiceDatabase database, string dataFolder, TimeProvider clock, IConnectivity connectivity)
    {
        _database = database;
        _path = Path.Combine(dataFolder, FileName);
        _clock = clock;
        _connectivity = connectivity;
        // Uses _database, so it must follow that assignment.
        _active = LoadActivated();
    }

    public RemoteConfigFetchStatus LastFetchStatus
    {
        get
        {
            lock (_gate)
            {
                return _status;
            }
        }
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults)
    {
        ArgumentNullException.ThrowIfNull(defaults);
        lock (_gate)
        {
            _defaults = new Dictionary<string, string>(defaults, StringComparer.Ordinal);
        }

        return Task.CompletedTask;
    }

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        lock (_gate)
        {
            // With an expiration of one hour, values 59 minutes old are kept and values exactly 60
            // minutes old are fetched again; zero or less forces a fetch. A hit also turns the
            // status back to Success after an earlier failure.
            if (_fetched is not null && cacheExpiration > TimeSpan.Zero && _clock.GetUtcNow() - _fetchedAt < cacheExpiration)
            {
                _status = RemoteConfigFetchStatus.Success;
                return;
            }
        }

        if (!_connectivity.IsReachable)
        {
            Finish(null, "the configuration server is not reachable");
            return;
        }

        // A missing file is a success with no values, so the next activation empties the active
        // layer and reads drop to the defaults.
        if (!File.Exists(_path))
        {
            // The server simply holds no remote values.
            Finish(new Dictionary<string, string>(StringComparer.Ordinal), null);
            return;
        }

        try
        {
            var text = await File.ReadAllTextAsync(_path).ConfigureAwait(false);
            // Parse finishes before Finish is entered, so a malformed file never replaces part of
            // the fetched values.
            Finish(Parse(text), null);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or FormatException)
        {
            Finish(null, $"{FileName} could not be read ({e.GetType().Name}: {e.Message})");
        }
    }

    public Task<bool> ActivateAsync()
    {
        Dictionary<string, string> activated;
        lock (_gate)
        {
            if (_fetched is null || Same(_fetched, _active))
            {
                return Task.FromResult(false);
            }

            // Dictionaries in these fields are replaced, never edited, which lets the write below
            // enumerate this one outside the lock.
            _active = new Dictionary<string, string>(_fetched, StringComparer.Ordinal);
            activated = _active;
        }

        // The values are in force for this run even when they cannot be kept for the next one.
        _database.Guarded("Keeping the activated remote configuration", false, () => _database.Write((c, t) =>
        {
            // Clearing first drops keys that are no longer remote and keeps the plain INSERTs from
            // colliding; a failed insert rolls this back too.
            c.Exec("DELETE FROM rc_value", t);
            foreach (var (key, value) in activated)
            {
                c.Exec("INSERT INTO rc_value(key, value) VALUES($k, $v)", t, ("$k", key), ("$v", value));
            }

            return true;
        }));
        return Task.FromResult(true);
    }

    public RemoteConfigValue GetValue(string key)
    {
        lock (_gate)
        {
            // An activated empty text still wins: remote "" hides a default of "5".
            if (key is not null && _active.TryGetValue(key, out var remote))
            {
                return new RemoteConfigValue(remote, RemoteConfigValueSource.Remote);
            }

            return key is not null && _defaults.TryGetValue(key, out var fallback)
                ? new RemoteConfigValue(fallback, RemoteConfigValueSource.Default)
                : new RemoteConfigValue("", RemoteConfigValueSource.Static);
        }
    }

    private void Finish(Dictionary<string, string>? fetched, string? problem)
    {
        if (problem is not null)
        {
            EngineLog.Error($"Remote configuration fetch failed: {problem}; the last values stay in force.");
        }

        lock (_gate)
        {
            // A failure leaves both the values and their time alone, so it does not make old
            // values look fresh.
            if (fetched is not null)
            {
                _fetched = fetched;
                _fetchedAt = _clock.GetUtcNow();
            }

            _status = fetched is null ? RemoteConfigFetchStatus.Failure : RemoteConfigFetchStatus.Success;
        }
    }

    private static Dictionary<string, string> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("the file is not a JSON object");
        }

        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var property in document.RootElement.EnumerateObject())
        {
            // Assigning by index lets the last of duplicate names win. For example, 1.50 becomes
            // "1.50" and true becomes "true".
            values[property.Name] = property.Value.ValueKind switch
            {
                JsonValueKind.String => property.Value.GetString()!,
                JsonValueKind.Null => "",
                // Numbers and true/false keep their JSON text; objects and arrays are handed over as JSON text.
                _ => property.Value.GetRawText(),
            };
        }

        return values;
    }

    /// <summary>
    /// A storage failure yields an empty active layer, so construction goes on and reads use the
    /// defaults.
    /// </summary>
    private Dictionary<string, string> LoadActivated() => _database.Guarded("Reading the activated remote configuration", new Dictionary<string, string>(StringComparer.Ordinal), () => _database.Read(c =>
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        using var command = c.Command("SELECT key, value FROM rc_value", null);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            values[reader.GetString(0)] = reader.GetString(1);
        }

        return values;
    }));

    /// <summary>
    /// Keys are unique, so equal counts plus every pair of a found in b prove equality. Values
    /// compare as text: "1.0" and "1" differ.
    /// </summary>
    private static bool Same(Dictionary<string, string> a, Dictionary<string, string> b) =>
        a.Count == b.Count && a.All(p => b.TryGetValue(p.Key, out var v) && v == p.Value);
}
