namespace Stalwen.Services.RemoteConfig;

/// <summary>
/// Remote configuration: registered defaults, a fetch of the remote values, and their activation.
/// Reads see the activated values; activated values are kept between runs.
/// </summary>
public interface IRemoteConfigService
{
    RemoteConfigFetchStatus LastFetchStatus { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches the remote values, or keeps the last fetched ones if they are younger than <paramref name="cacheExpiration"/>. Never throws; see <see cref="LastFetchStatus"/>.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values the ones reads see; answers whether anything changed.</summary>
    Task<bool> ActivateAsync();

    RemoteConfigValue GetValue(string key);
}
