/*
 * Passes each backend call on to an inner client and hands the resulting task to a ServiceWork,
 * which lets a test know when answers are still outstanding. The caller gets back the task that
 * Track returns, not the inner one. TitleId and PlayerId go straight through, as they return at
 * once and leave nothing to wait for.
 */
using Stalwen.Services.Backend;

namespace Stalwen.Server.Tests;

/// <summary>
/// The game's backend client with every call counted as work in flight until its answer is read, so a
/// test steps the next frame once the answer is there (waiting by signal) instead of pausing between frames.
/// </summary>
public sealed class TrackedBackend(IBackendService inner, ServiceWork work) : IBackendService
{
    /// <summary>
    /// No copy is kept here, so setting it changes the inner client, and a change made there shows
    /// here.
    /// </summary>
    public string TitleId
    {
        get => inner.TitleId;
        set => inner.TitleId = value;
    }

    public string? PlayerId => inner.PlayerId;

    /// <summary>
    /// The inner call runs first, as the argument of Track, so if it throws before returning a
    /// task, nothing is tracked and the caller gets the exception. A new method of the interface
    /// needs the same wrapping: returning the inner task directly would compile, but tests would no
    /// longer wait for it.
    /// </summary>
    public Task<BackendResult<LoginResult>> LoginWithCustomIdAsync(string customId, bool createAccount) =>
        work.Track(inner.LoginWithCustomIdAsync(customId, createAccount));

    public Task<BackendResult<PlayerProfile>> GetPlayerProfileAsync(string playerId) => work.Track(inner.GetPlayerProfileAsync(playerId));

    public Task<BackendResult<string>> UpdateDisplayNameAsync(string displayName) => work.Track(inner.UpdateDisplayNameAsync(displayName));

    public Task<BackendResult<IReadOnlyList<StatisticEntry>>> GetLeaderboardAsync(string statisticName, int startPosition, int maxResults) =>
        work.Track(inner.GetLeaderboardAsync(statisticName, startPosition, maxResults));

    public Task<BackendResult<IReadOnlyList<StatisticEntry>>> GetLeaderboardAroundPlayerAsync(string statisticName, int maxResults) =>
        work.Track(inner.GetLeaderboardAroundPlayerAsync(statisticName, maxResults));

    public Task<BackendResult<bool>> UpdatePlayerStatisticsAsync(IReadOnlyList<StatisticUpdate> statistics) =>
        work.Track(inner.UpdatePlayerStatisticsAsync(statistics));

    public Task<BackendResult<IReadOnlyDictionary<string, UserDataRecord>>> GetUserDataAsync(string playerId) => work.Track(inner.GetUserDataAsync(playerId));

    public Task<BackendResult<bool>> UpdateUserDataAsync(IReadOnlyDictionary<string, string> data, UserDataPermission permission) =>
        work.Track(inner.UpdateUserDataAsync(data, permission));

    /// <summary>
    /// Null is passed on as it is, which leaves its meaning to the inner client.
    /// </summary>
    public Task<BackendResult<IReadOnlyDictionary<string, string>>> GetTitleDataAsync(IReadOnlyList<string>? keys = null) => work.Track(inner.GetTitleDataAsync(keys));

    public Task<BackendResult<DateTimeOffset>> GetServerTimeAsync() => work.Track(inner.GetServerTimeAsync());

    public Task<BackendResult<string>> RedeemGiftCodeAsync(string code) => work.Track(inner.RedeemGiftCodeAsync(code));

    public Task<BackendResult<bool>> ClaimMailAsync(string mailId) => work.Track(inner.ClaimMailAsync(mailId));

    public Task<BackendResult<bool>> SaveBackupAsync(byte[] data) => work.Track(inner.SaveBackupAsync(data));

    public Task<BackendResult<byte[]>> LoadBackupAsync() => work.Track(inner.LoadBackupAsync());
}
