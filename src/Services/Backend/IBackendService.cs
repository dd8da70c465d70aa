namespace Stalwen.Services.Backend;

/// <summary>
/// The custom-id backend: login, profile, display name, statistic boards, per-player data, title
/// data, server time and gift codes. Every call answers a <see cref="BackendResult{T}"/>; none throws.
/// All calls but <see cref="GetServerTimeAsync"/> and <see cref="GetTitleDataAsync"/> need a login.
/// </summary>
public interface IBackendService
{
    /// <summary>The title id calls address; empty until set.</summary>
    string TitleId { get; set; }

    /// <summary>The logged-in player's backend id, or null before a login.</summary>
    string? PlayerId { get; }

    /// <summary>Logs in with <paramref name="customId"/>; an unknown id gets a new account when <paramref name="createAccount"/> is set.</summary>
    Task<BackendResult<LoginResult>> LoginWithCustomIdAsync(string customId, bool createAccount);

    Task<BackendResult<PlayerProfile>> GetPlayerProfileAsync(string playerId);

    /// <summary>Sets the logged-in player's display name (3 to 25 characters).</summary>
    Task<BackendResult<string>> UpdateDisplayNameAsync(string displayName);

    /// <summary>Reads up to <paramref name="maxResults"/> rows of a statistic board from the zero-based <paramref name="startPosition"/>.</summary>
    Task<BackendResult<IReadOnlyList<StatisticEntry>>> GetLeaderboardAsync(string statisticName, int startPosition, int maxResults);

    /// <summary>Reads the rows around the logged-in player; the player's own row comes first when <paramref name="maxResults"/> is 1.</summary>
    Task<BackendResult<IReadOnlyList<StatisticEntry>>> GetLeaderboardAroundPlayerAsync(string statisticName, int maxResults);

    Task<BackendResult<bool>> UpdatePlayerStatisticsAsync(IReadOnlyList<StatisticUpdate> statistics);

    /// <summary>Reads a player's data: all of the logged-in player's, only the public records of another.</summary>
    Task<BackendResult<IReadOnlyDictionary<string, UserDataRecord>>> GetUserDataAsync(string playerId);

    Task<BackendResult<bool>> UpdateUserDataAsync(IReadOnlyDictionary<string, string> data, UserDataPermission permission);

    /// <summary>Reads title data; all keys when <paramref name="keys"/> is null.</summary>
    Task<BackendResult<IReadOnlyDictionary<string, string>>> GetTitleDataAsync(IReadOnlyList<string>? keys = null);

    /// <summary>The backend's clock; answered without a login.</summary>
    Task<BackendResult<DateTimeOffset>> GetServerTimeAsync();

    /// <summary>
    /// Redeems a gift code for the logged-in player in one transaction: the record must exist, have
    /// uses left and not have been redeemed by this account. Answers the code's record text, which
    /// the client grants only after this success.
    /// </summary>
    Task<BackendResult<string>> RedeemGiftCodeAsync(string code);

    /// <summary>
    /// Records the logged-in player's claim of the listed mail <paramref name="mailId"/>: a success the
    /// first time for the account, <see cref="BackendErrorCode.MailAlreadyClaimed"/> after that, from any
    /// install. The client grants the attachments only after the success.
    /// </summary>
    Task<BackendResult<bool>> ClaimMailAsync(string mailId);

    /// <summary>Keeps <paramref name="data"/> (at most <see cref="BackendRules.MaxBackupBytes"/> bytes) as the logged-in player's one backup.</summary>
    Task<BackendResult<bool>> SaveBackupAsync(byte[] data);

    /// <summary>The logged-in player's backup; <see cref="BackendErrorCode.BackupNotFound"/> when it has none.</summary>
    Task<BackendResult<byte[]>> LoadBackupAsync();
}
