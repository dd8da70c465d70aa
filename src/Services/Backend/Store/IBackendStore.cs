namespace Stalwen.Services.Backend.Store;

/// <summary>
/// Where the backend keeps its accounts, boards, per-player data, title data, gift codes, sessions and
/// answered requests. The rules (<see cref="BackendRules"/>) decide; a store only reads and writes, with
/// every value bound as a parameter. Boards rank in the database along their score index. A failing
/// store throws a <see cref="System.Data.Common.DbException"/>.
/// </summary>
public interface IBackendStore
{
    /// <summary>The account of <paramref name="customId"/> in <paramref name="titleId"/>, made when missing and <paramref name="create"/> is set.</summary>
    StoredPlayer? FindOrCreatePlayer(string titleId, string customId, bool create, string newPlayerId, string country, long now);

    void SetCountry(string playerId, string country);

    /// <summary>Null when no such player.</summary>
    bool? IsBanned(string playerId);

    void SetBanned(string playerId, bool banned);

    /// <summary>The display name and country, or null when no such player.</summary>
    (string? DisplayName, string? Country)? GetProfile(string playerId);

    void SetDisplayName(string playerId, string displayName);

    IReadOnlyList<StatisticEntry> ReadPage(string statistic, int start, int count);

    /// <summary>The rows around a player; the player's own row first when <paramref name="count"/> is 1. A player with no value stands last, at 0.</summary>
    IReadOnlyList<StatisticEntry> ReadAround(string statistic, string playerId, int count);

    void SetStatistics(string playerId, IReadOnlyList<StatisticUpdate> updates, long now);

    IReadOnlyList<(string Key, UserDataRecord Record)> ReadUserData(string playerId);

    void WriteUserData(string playerId, IReadOnlyDictionary<string, string> data, UserDataPermission permission, long now);

    IReadOnlyDictionary<string, string> ReadTitleData();

    void SetTitleData(string key, string? value);

    string? GetTitleInternalData(string key);

    void SetTitleInternalData(string key, string? value);

    /// <summary>
    /// One transaction: the record under <paramref name="code"/> must exist, the player must not have
    /// redeemed it, and <paramref name="takeOne"/> must take a use off the record text (null when none
    /// is left); then the record is written back only if no one changed it meanwhile, the redemption is
    /// recorded, and, with a <paramref name="requestKey"/>, the answer is kept for a retried request.
    /// </summary>
    GiftRedemption RedeemGiftCode(string playerId, string code, Func<string, string?> takeOne, string? requestKey, long now);

    /// <summary>Keeps a session ticket's hash for <paramref name="playerId"/> until <paramref name="expires"/>.</summary>
    void AddSession(string ticketHash, string playerId, long expires);

    /// <summary>The player of a live session, or null.</summary>
    string? FindSession(string ticketHash, long now);

    /// <summary>The answer kept for a request already carried out, or null.</summary>
    string? FindAnswered(string playerId, string requestKey);

    /// <summary>Keeps the answer of a carried-out request; a key kept before stays as it was.</summary>
    void KeepAnswered(string playerId, string requestKey, string answer, long now);
}
