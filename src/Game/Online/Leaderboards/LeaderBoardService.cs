using System.Text.Json;
using Stalwen.Services.GameServices;

namespace Tarnwick.Online.Leaderboards;

/// <summary>
/// The board operations every board client uses, over the game-services suite's boards. Each starts
/// one call; a failed call fails the returned task with the suite's error, nothing is caught or
/// retried here: the board clients decide. Metadata is logged by its size only, since it is another
/// player's text.
/// </summary>
public static class LeaderBoardService
{
    public static async Task UpdatePlayerName(IGameServicesSuite suite, string name)
    {
        await suite.Authentication.UpdatePlayerNameAsync(name).ConfigureAwait(false);
        Tarnlog.Log("Changed name to " + name);
    }

    public static async Task<LeaderboardEntry> AddScore(IGameServicesSuite suite, string leaderboardId, double score, IReadOnlyDictionary<string, string>? metaData)
    {
        Tarnlog.LogFormat("Adding score: {0}, score: {1}", leaderboardId, score.ToString(CultureInfo.InvariantCulture));
        var entry = await suite.Leaderboards.AddPlayerScoreAsync(leaderboardId, score, metaData).ConfigureAwait(false);
        Tarnlog.Log("Done add score: " + Describe(entry));
        return entry;
    }

    /// <summary>Adds a score with the player's metadata {"Data": the record's JSON}.</summary>
    public static Task<LeaderboardEntry> AddScore(IGameServicesSuite suite, string leaderboardId, double score, PlayerData? data) =>
        AddScore(suite, leaderboardId, score, data?.ToMetadata());

    public static async Task<LeaderboardEntry> GetPlayerScore(IGameServicesSuite suite, string leaderboardId)
    {
        var entry = await suite.Leaderboards.GetPlayerScoreAsync(leaderboardId, includeMetadata: true).ConfigureAwait(false);
        Tarnlog.Log(Describe(entry));
        return entry;
    }

    public static async Task<LeaderboardPage> GetPaginatedScores(IGameServicesSuite suite, string leaderboardId, int offset, int limit)
    {
        var page = await suite.Leaderboards.GetScoresAsync(leaderboardId, offset, limit, includeMetadata: true).ConfigureAwait(false);
        Tarnlog.Log(leaderboardId, "page from", page.Offset, ":", page.Results.Count, "of", page.Total);
        return page;
    }

    public static async Task<LeaderboardVersions> GetLeaderboardVersions(IGameServicesSuite suite, string leaderboardId)
    {
        var versions = await suite.Leaderboards.GetVersionsAsync(leaderboardId).ConfigureAwait(false);
        Tarnlog.Log(versions.CurrentVersionId);
        return versions;
    }

    public static Task<LeaderboardEntry> GetPlayerVersionScore(IGameServicesSuite suite, string leaderboardId, string versionId) =>
        suite.Leaderboards.GetPlayerVersionScoreAsync(leaderboardId, versionId);

    /// <summary>The rows of a page, each read on its own by the metadata rule.</summary>
    public static List<LeaderboardUserInfo> Rows(LeaderboardPage page, string playerId, double nowSeconds)
    {
        var rows = new List<LeaderboardUserInfo>(page.Results.Count);
        foreach (var entry in page.Results)
        {
            rows.Add(new LeaderboardUserInfo(entry, nowSeconds) { IsPlayer = entry.PlayerId == playerId });
        }

        return rows;
    }

    private static string Describe(LeaderboardEntry entry) => JsonSerializer.Serialize(new
    {
        entry.PlayerId,
        entry.Rank,
        entry.Score,
        MetadataLength = entry.Metadata?.Length ?? 0,
    });
}
