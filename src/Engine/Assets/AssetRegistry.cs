/*
 * Indexes shared asset instances three ways: by unique id, by address and by label, all matched
 * case-sensitively. Register fills the indexes, and the look-ups only read them, filtering by the
 * requested type. The asynchronous loads do no waiting: they return tasks that are already
 * completed.
 */
namespace Stalwen.Engine.Assets;

/// <summary>
/// Every asset by id, and the addressable look-ups by address and by label. Content registers the
/// assets once; loads keep the asynchronous shape the game expects.
/// </summary>
public sealed class AssetRegistry
{
    private readonly Dictionary<string, IAsset> _byId = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IAsset> _byAddress = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<IAsset>> _byLabel = new(StringComparer.Ordinal);

    public int Count => _byId.Count;

    /// <summary>
    /// The id clash is checked before anything is written, so a throw leaves all three indexes
    /// unchanged. Registering the same instance again under its id is accepted and can add an
    /// address or labels.
    /// </summary>
    public void Register(string id, IAsset asset, string? address = null, params string[] labels)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        if (_byId.TryGetValue(id, out var existing) && !ReferenceEquals(existing, asset))
        {
            throw new InvalidOperationException($"Two assets share the id '{id}': {existing} and {asset}.");
        }

        _byId[id] = asset;
        // Unlike an id, an address already in use is reassigned to the newer asset.
        if (!string.IsNullOrEmpty(address))
        {
            _byAddress[address] = asset;
        }

        foreach (var label in labels)
        {
            if (!_byLabel.TryGetValue(label, out var list))
            {
                _byLabel[label] = list = [];
            }

            if (!list.Contains(asset))
            {
                list.Add(asset);
            }
        }
    }

    public T Get<T>(string id)
        where T : class, IAsset =>
        TryGet<T>(id, out var asset) ? asset : throw new KeyNotFoundException($"No asset of type {typeof(T).Name} has the id '{id}'.");

    public bool TryGet<T>(string id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? asset)
        where T : class, IAsset
    {
        // An asset of another type gives null, just like an unknown id.
        asset = _byId.TryGetValue(id, out var found) ? found as T : null;
        return asset != null;
    }

    public IEnumerable<T> All<T>()
        where T : class, IAsset => _byId.Values.OfType<T>();

    /// <summary>The asset at an address, or null when nothing is there (a failed load).</summary>
    public Task<T?> LoadAsync<T>(string address)
        where T : class, IAsset =>
        Task.FromResult(_byAddress.TryGetValue(address, out var asset) ? asset as T : null);

    public Task<IReadOnlyList<T>> LoadByLabelAsync<T>(string label)
        where T : class, IAsset
    {
        // ToList takes a snapshot, so later registrations do not alter a list already handed out.
        IReadOnlyList<T> result = _byLabel.TryGetValue(label, out var list) ? list.OfType<T>().ToList() : [];
        return Task.FromResult(result);
    }
}
