/*
 * Answers backend calls in-process by handing them to BackendRules, or to ScoreRules for the
 * boards with versions. Player calls go through AsCaller, which gives PlayerId to the rules and
 * gets back the id the work acts as; login, title data and server time go through Call alone. Both
 * paths end in Call, which checks connectivity and guards the work. A login must therefore succeed
 * before the player calls can. The administration methods at the end use the store directly.
 */
using Stalwen.Services.Backend.Store;
using Stalwen.Services.GameServices;

namespace Stalwen.Services.Backend;

/// <summary>
/// The backend in-process, kept in the services database, by the same rules as the game server. Calls
/// finish before they return (the task is already complete), so a continuation runs on the caller's
/// thread, as the game expects of its backend.
/// </summary>
public sealed class LocalBackendService : IBackendService, IBackendBoards, IBackendAdministration
{
    private readonly BackendRules _rules;
    private readonly ScoreRules _scores;
    private readonly IConnectivity _connectivity;
    private readonly string _countryCode;

    public LocalBackendService(ServiceDatabase database, TimeProvider clock, IConnectivity connectivity, string countryCode)
        : this(new SqliteBackendStore(database), clock, connectivity, countryCode)
    {
    }

    /// <summary>
    /// Both rule sets get the same store and clock, so scores are written for the accounts that
    /// login finds or creates, and both read the same time.
    /// </summary>
    public LocalBackendService(IBackendStore store, TimeProvider clock, IConnectivity connectivity, string countryCode)
    {
        _rules = new BackendRules(store, clock);
        _scores = new ScoreRules(store, clock);
        _connectivity = connectivity;
        _countryCode = countryCode;
    }

    /// <summary>
    /// Read only at login: a new value counts from the next login on and leaves PlayerId as it is.
    /// </summary>
    public string TitleId { get; set; } = "";

    public string? PlayerId { get; private set; }

    public Task<BackendResult<LoginResult>> LoginWithCustomIdAsync(string customId, bool createAccount) => Call(() =>
    {
        var result = _rules.Login(TitleId, customId, createAccount, _countryCode);
        // A failed login leaves PlayerId untouched, so a player logged in earlier stays the
        // caller.
        if (result.IsSuccess)
        {
            PlayerId = result.Value!.PlayerId;
        }

        return result;
    });

    /// <summary>
    /// The caller's id is dropped because the profile read is the argument's; AsCaller is still
    /// used so that the call needs a login.
    /// </summary>
    public Task<BackendResult<PlayerProfile>> GetPlayerProfileAsync(string playerId) => AsCaller(_ => _rules.GetProfile(playerId));

    public Task<BackendResult<string>> UpdateDisplayNameAsync(string displayName) => AsCaller(me => _rules.UpdateDisplayName(me, displayName));

    public Task<BackendResult<IReadOnlyList<StatisticEntry>>> GetLeaderboardAsync(string statisticName, int startPosition, int maxResults) =>
        AsCaller(_ => _rules.GetLeaderboard(statisticName, startPosition, maxResults));

    public Task<BackendResult<IReadOnlyList<StatisticEntry>>> GetLeaderboardAroundPlayerAsync(string statisticName, int maxResults) =>
        AsCaller(me => _rules.GetLeaderboardAroundPlayer(me, statisticName, maxResults));

    public Task<BackendResult<bool>> UpdatePlayerStatisticsAsync(IReadOnlyList<StatisticUpdate> statistics) => AsCaller(me => _rules.UpdatePlayerStatistics(me, statistics));

    public Task<BackendResult<IReadOnlyDictionary<string, UserDataRecord>>> GetUserDataAsync(string playerId) => AsCaller(me => _rules.GetUserData(me, playerId));

    public Task<BackendResult<bool>> UpdateUserDataAsync(IReadOnlyDictionary<string, string> data, UserDataPermission permission) =>
        AsCaller(me => _rules.UpdateUserData(me, data, permission));

    public Task<BackendResult<IReadOnlyDictionary<string, string>>> GetTitleDataAsync(IReadOnlyList<string>? keys = null) => Call(() => _rules.GetTitleData(keys));

    public Task<BackendResult<DateTimeOffset>> GetServerTimeAsync() => Call(_rules.GetServerTime);

    public Task<BackendResult<string>> RedeemGiftCodeAsync(string code) => AsCaller(me => _rules.RedeemGiftCode(me, code, requestKey: null));

    public Task<BackendResult<bool>> ClaimMailAsync(string mailId) => AsCaller(me => _rules.ClaimMail(me, mailId, requestKey: null));

    /// <summary>
    /// The rules take the backup as Base64 text, 4 characters for every 3 bytes. Null is passed on
    /// for the rules to answer, since ToBase64String would throw on it.
    /// </summary>
    public Task<BackendResult<bool>> SaveBackupAsync(byte[] data) => AsCaller(me => _rules.SaveBackup(me, data is null ? null : Convert.ToBase64String(data)));

    public Task<BackendResult<byte[]>> LoadBackupAsync() => AsCaller(me =>
    {
        var text = _rules.LoadBackup(me);
        // Only a success carries text to decode; a failure passes its error on unchanged.
        return text.IsSuccess ? BackendResult<byte[]>.Success(Convert.FromBase64String(text.Value!)) : text.Error!;
    });

    public Task<BackendResult<LeaderboardEntry>> SubmitScoreAsync(string board, double score, IReadOnlyDictionary<string, string>? metadata) =>
        AsCaller(me => _scores.Submit(me, board, score, metadata));

    public Task<BackendResult<LeaderboardEntry>> GetOwnScoreAsync(string board, string? versionId = null) => AsCaller(me => _scores.Own(me, board, versionId));

    public Task<BackendResult<LeaderboardPage>> GetScoresAsync(string board, int offset, int limit) => AsCaller(_ => _scores.Page(board, offset, limit));

    public Task<BackendResult<LeaderboardVersions>> GetScoreVersionsAsync(string board) => AsCaller(_ => _scores.Versions(board));

    /// <summary>
    /// Runs outside Call, as do the three methods below: no login or connection is needed, and an
    /// exception from the store would reach the caller.
    /// </summary>
    public void SetTitleData(string key, string? value) => _rules.Store.SetTitleData(key, value);

    public void SetTitleInternalData(string key, string? value) => _rules.Store.SetTitleInternalData(key, value);

    public string? GetTitleInternalData(string key) => _rules.Store.GetTitleInternalData(key);

    public void SetBanned(string playerId, bool banned) => _rules.Store.SetBanned(playerId, banned);

    /// <summary>
    /// PlayerId is read when the work runs, after the connectivity check, so an unreachable backend
    /// answers ConnectionError even before a login.
    /// </summary>
    private Task<BackendResult<T>> AsCaller<T>(Func<string, BackendResult<T>> work) => Call(() => _rules.AsCaller(PlayerId, work));

    /// <summary>
    /// Connectivity is asked anew on each call. When it is missing the work never starts, so
    /// nothing is read or written; otherwise the work has finished by the time FromResult wraps its
    /// answer.
    /// </summary>
    private Task<BackendResult<T>> Call<T>(Func<BackendResult<T>> work) => Task.FromResult(_connectivity.IsReachable
        ? BackendRules.Guarded(work)
        : new BackendError(BackendErrorCode.ConnectionError, "The backend is not reachable."));
}
