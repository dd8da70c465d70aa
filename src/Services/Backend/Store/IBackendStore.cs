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

    /// <summary>Writes the values; on a board that <paramref name="keepsBest"/> names, only a higher value replaces the old one.</summary>
    void SetStatistics(string playerId, IReadOnlyList<StatisticUpdate> updates, Func<string, bool> keepsBest, long now);

    IReadOnlyList<(string Key, UserDataRecord Record)> ReadUserData(string playerId);

    void WriteUserData(string playerId, IReadOnlyDictionary<string, string> data, UserDataPermission permission, long now);

    IReadOnlyDictionary<string, string> ReadTitleData();

    void SetTitleData(string key, string? value);

    string? GetTitleInternalData(string key);

    void SetTitleInternalData(string key, string? value);

    /// <summary>
    /// One transaction holding the code's row: the record under <paramref name="code"/> must exist, the
    /// player must not have redeemed it, and <paramref name="takeOne"/> must take a use off the record
    /// text (null when none is left); then the record is written back and the redemption recorded. No
    /// other redemption of the code reads the record until this one has committed, so concurrent
    /// players are served one after another and none is refused while a use is left.
    /// </summary>
    GiftRedemption RedeemGiftCode(string playerId, string code, Func<string, string?> takeOne, long now);

    /// <summary>
    /// Records that the player claimed the mail <paramref name="mailId"/>; false when the account had
    /// claimed it before, and then nothing is written. Inside <see cref="RunOnce"/> the record joins
    /// the transaction that keeps the answer.
    /// </summary>
    bool ClaimMail(string playerId, string mailId, long now);

    /// <summary>Creates or replaces the player's one backup (base64 text).</summary>
    void WriteBackup(string playerId, string data, long now);

    /// <summary>The player's backup text, or null when it has none.</summary>
    string? ReadBackup(string playerId);

    /// <summary>
    /// Writes the player's score and metadata on a board version (the version is kept with its start
    /// the first time); on a board that <paramref name="keepBest"/>, only a higher score replaces the old
    /// one. Answers the player's entry, its rank counted in the same transaction.
    /// </summary>
    GameServices.LeaderboardEntry WriteScore(string board, string version, long starts, string playerId, double score, string? metadata, bool keepBest, long now);

    /// <summary>Keeps a board version and its start, once; a board's versions are the ones touched.</summary>
    void TouchScoreVersion(string board, string version, long starts);

    /// <summary>The player's entry on a board version with its zero-based rank, or null.</summary>
    GameServices.LeaderboardEntry? ReadScore(string board, string version, string playerId);

    /// <summary>One page of a board version in rank order, with the version's count of players.</summary>
    GameServices.LeaderboardPage ReadScores(string board, string version, int offset, int limit);

    /// <summary>The board's kept versions, newest first.</summary>
    IReadOnlyList<GameServices.LeaderboardVersion> ReadScoreVersions(string board);

    /// <summary>Keeps a session ticket's hash for <paramref name="playerId"/> until <paramref name="expires"/>.</summary>
    void AddSession(string ticketHash, string playerId, long expires);

    /// <summary>The player of a live session and when it ends, or null.</summary>
    StoredSession? FindSession(string ticketHash, long now);

    /// <summary>
    /// In one transaction: takes <paramref name="requestKey"/> for the player, runs <paramref name="work"/>
    /// (whose own store calls join the transaction) and keeps the answer it returns. A key taken before
    /// answers what was kept then, without running the work; a copy of the request running at the same
    /// moment waits for the first to commit. Work that returns null is rolled back whole, key and all.
    /// Answers the kept answer of an earlier run, or null when the work ran now. It returns only after
    /// the commit that holds the work; the work may run on another thread (that of a batch of writes
    /// committed together), so it must not rely on its caller's thread, and it may run again when a
    /// batch's transaction was lost before its commit.
    /// </summary>
    string? RunOnce(string playerId, string requestKey, long now, Func<string?> work);

    /// <summary>The answer kept for a request already carried out, or null.</summary>
    string? FindAnswered(string playerId, string requestKey);
}
