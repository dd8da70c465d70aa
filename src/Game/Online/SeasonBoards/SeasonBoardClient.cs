using Stalwen.Services.GameServices;

namespace Tarnwick.Online.SeasonBoards;

/// <summary>
/// The game's side of the season boards, over the game-services suite: sign-in and name, the
/// season of a board (version, next reset), the player's score with its public data, the player's
/// own row and the top rows. Every mode with a season board goes through it. Tasks fail with the
/// suite's errors; their results are plain data, safe to hand to the main thread.
/// </summary>
public sealed class SeasonBoardClient(IGameServicesSuite suite)
{
    public const int TopRows = 100;

    private IGameAuthentication Authentication => suite.Authentication;

    private ILeaderboardService Boards => suite.Leaderboards;

    /// <summary>Signs in when needed (resuming the device's session), then sets the board name.</summary>
    public async Task SignInAsync(string name)
    {
        if (!suite.IsInitialized)
        {
            throw new GameServicesException(GameServicesErrorKind.NotSignedIn, "The game services are not started.");
        }

        if (!Authentication.IsSignedIn)
        {
            await Authentication.SignInAnonymouslyAsync().ConfigureAwait(false);
        }

        await Authentication.UpdatePlayerNameAsync(name).ConfigureAwait(false);
    }

    public async Task<SeasonInfo> GetSeasonAsync(string boardId)
    {
        var versions = await Boards.GetVersionsAsync(boardId).ConfigureAwait(false);
        var next = versions.NextReset is { } reset ? reset.ToUnixTimeSeconds() : 0L;
        return new SeasonInfo(versions.CurrentVersionId, next, versions.Past.Count);
    }

    public async Task<SeasonBoardRow> SubmitAsync(string boardId, double score, SeasonPlayerData data)
    {
        var entry = await Boards.AddPlayerScoreAsync(boardId, score, data.ToMetadata()).ConfigureAwait(false);
        return Row(entry);
    }

    public async Task<SeasonBoardRow> GetOwnRowAsync(string boardId) =>
        Row(await Boards.GetPlayerScoreAsync(boardId, includeMetadata: true).ConfigureAwait(false));

    /// <summary>The player's row on a board version, an ended one included.</summary>
    public async Task<SeasonBoardRow> GetVersionRowAsync(string boardId, string versionId) =>
        Row(await Boards.GetPlayerVersionScoreAsync(boardId, versionId).ConfigureAwait(false));

    /// <summary>The first <paramref name="limit"/> rows in board order.</summary>
    public async Task<IReadOnlyList<SeasonBoardRow>> GetTopAsync(string boardId, int limit = TopRows)
    {
        var page = await Boards.GetScoresAsync(boardId, 0, Math.Clamp(limit, 1, TopRows), includeMetadata: true).ConfigureAwait(false);
        var rows = new List<SeasonBoardRow>(page.Results.Count);
        foreach (var entry in page.Results)
        {
            rows.Add(Row(entry));
        }

        return rows;
    }

    private SeasonBoardRow Row(LeaderboardEntry entry) => new(
        entry.PlayerId,
        SeasonBoardRow.ShownName(entry.PlayerName),
        entry.Rank + 1,
        double.IsFinite(entry.Score) ? entry.Score : 0,
        SeasonPlayerData.Parse(entry.Metadata),
        entry.PlayerId == Authentication.PlayerId);

#if DEBUG
    /// <summary>
    /// Developer tool, in developer builds only: signs out (the stored credentials kept), signs in as
    /// a new anonymous player and puts <paramref name="score"/> on the board for it, to fill a
    /// bracket board with test players. The device then plays as that test player until the
    /// session is reset, which is why no release build carries it.
    /// </summary>
    public async Task<SeasonBoardRow> AddTestPlayerAsync(string boardId, double score, SeasonPlayerData data)
    {
        Authentication.SignOut(clearCredentials: false);
        Authentication.ClearSessionToken();
        await Authentication.SignInAnonymouslyAsync().ConfigureAwait(false);
        return await SubmitAsync(boardId, score, data).ConfigureAwait(false);
    }
#endif
}
