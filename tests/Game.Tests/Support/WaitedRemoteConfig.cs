/*
 * Forwards remote configuration calls to an inner service and passes the task-returning ones
 * through ServiceWork.Track, which hands back the task to await.
 */
using Stalwen.Services.RemoteConfig;

namespace Stalwen.Game.Tests.Support;

/// <summary>A remote configuration whose calls count as service work until their tasks complete.</summary>
public sealed class WaitedRemoteConfig(IRemoteConfigService inner, ServiceWork work) : IRemoteConfigService
{
    public RemoteConfigFetchStatus LastFetchStatus => inner.LastFetchStatus;

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults) => work.Track(inner.SetDefaultsAsync(defaults));

    public Task FetchAsync(TimeSpan cacheExpiration) => work.Track(inner.FetchAsync(cacheExpiration));

    public Task<bool> ActivateAsync() => work.Track(inner.ActivateAsync());

    /// <summary>
    /// Answers at once from the inner service, so there is no task to track.
    /// </summary>
    public RemoteConfigValue GetValue(string key) => inner.GetValue(key);
}
