using Stalwen.Services.Backend;

namespace Stalwen.Services.GameServices;

/// <summary>
/// The suite's boards kept on the game server: every install of the server reads and writes the same
/// board versions, each row named by its account's display name and carrying its metadata. The server
/// knows the game's boards, their bounds and schedules (<see cref="ScoreBoardCatalog"/>); it keeps no
/// generated rivals, only players.
/// </summary>
internal sealed class BackendLeaderboardService(IBackendBoards boards, BackendSignIn signIn) : ILeaderboardService
{
    public Task<LeaderboardEntry> AddPlayerScoreAsync(string boardId, double score, IReadOnlyDictionary<string, string>? metadata = null) =>
        signIn.Call(() => boards.SubmitScoreAsync(boardId, score, metadata));

    public async Task<LeaderboardEntry> GetPlayerScoreAsync(string boardId, bool includeMetadata = true) =>
        Shown(await signIn.Call(() => boards.GetOwnScoreAsync(boardId)).ConfigureAwait(false), includeMetadata);

    public async Task<LeaderboardPage> GetScoresAsync(string boardId, int offset, int limit, bool includeMetadata = true)
    {
        var page = await signIn.Call(() => boards.GetScoresAsync(boardId, offset, limit)).ConfigureAwait(false);
        return includeMetadata ? page : page with { Results = [.. page.Results.Select(e => Shown(e, includeMetadata: false))] };
    }

    public Task<LeaderboardVersions> GetVersionsAsync(string boardId) => signIn.Call(() => boards.GetScoreVersionsAsync(boardId));

    public async Task<LeaderboardEntry> GetPlayerVersionScoreAsync(string boardId, string versionId) =>
        Shown(await signIn.Call(() => boards.GetOwnScoreAsync(boardId, versionId ?? string.Empty)).ConfigureAwait(false), includeMetadata: false);

    private static LeaderboardEntry Shown(LeaderboardEntry entry, bool includeMetadata) => includeMetadata ? entry : entry with { Metadata = null };
}
