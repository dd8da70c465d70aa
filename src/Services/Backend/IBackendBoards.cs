using Stalwen.Services.GameServices;

namespace Stalwen.Services.Backend;

/// <summary>
/// The score boards with versions that a backend keeps for every install (<see cref="ScoreBoardCatalog"/>):
/// the logged-in player's score with its metadata, its entry, a page in rank order and the versions.
/// Each row carries the account's display name. Every call answers a <see cref="BackendResult{T}"/>; none throws.
/// </summary>
public interface IBackendBoards
{
    /// <summary>The backend's id of the logged-in player, or null before a login.</summary>
    string? PlayerId { get; }

    Task<BackendResult<LeaderboardEntry>> SubmitScoreAsync(string board, double score, IReadOnlyDictionary<string, string>? metadata);

    /// <summary>The player's entry on the current version, or on <paramref name="versionId"/>; <see cref="BackendErrorCode.ScoreNotFound"/> when it has none.</summary>
    Task<BackendResult<LeaderboardEntry>> GetOwnScoreAsync(string board, string? versionId = null);

    Task<BackendResult<LeaderboardPage>> GetScoresAsync(string board, int offset, int limit);

    Task<BackendResult<LeaderboardVersions>> GetScoreVersionsAsync(string board);
}
