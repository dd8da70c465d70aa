namespace Stalwen.Services.GameServices;

/// <summary>
/// The suite's boards with metadata. Each board has a reset schedule; a reset starts a new version
/// and the past versions stay readable. Tasks fail with <see cref="GameServicesException"/>
/// (NotFound for an unknown board or a missing entry).
/// </summary>
public interface ILeaderboardService
{
    /// <summary>Adds the player's score to the board's current version; <paramref name="metadata"/> is stored as JSON.</summary>
    Task<LeaderboardEntry> AddPlayerScoreAsync(string boardId, double score, IReadOnlyDictionary<string, string>? metadata = null);

    Task<LeaderboardEntry> GetPlayerScoreAsync(string boardId, bool includeMetadata = true);

    Task<LeaderboardPage> GetScoresAsync(string boardId, int offset, int limit, bool includeMetadata = true);

    Task<LeaderboardVersions> GetVersionsAsync(string boardId);

    /// <summary>The player's entry in the version <paramref name="versionId"/>, past or current.</summary>
    Task<LeaderboardEntry> GetPlayerVersionScoreAsync(string boardId, string versionId);
}
