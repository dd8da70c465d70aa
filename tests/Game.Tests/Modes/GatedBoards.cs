using Stalwen.Services.GameServices;

namespace Stalwen.Game.Tests.Modes;

/// <summary>A game-services suite whose board reads wait until the test opens the gate, for answers that come late.</summary>
internal sealed class GatedBoards(IGameServicesSuite inner) : IGameServicesSuite, ILeaderboardService
{
    private TaskCompletionSource _gate = NewGate();

    /// <summary>
    /// The bed's game services started on production, with the mode's boards that <paramref name="define"/>
    /// sets up, behind a gate that starts open.
    /// </summary>
    public static GatedBoards OpenOver(Online.ServiceTestBed bed, Action<Tarnwick.Online.ServiceDirectory> define)
    {
        bed.Services.GameServices.InitializeAsync("production").Wait();
        define(bed.Directory);
        var gated = new GatedBoards(bed.Directory.GameServices!);
        gated.Open();
        return gated;
    }

    public string? Environment => inner.Environment;

    public bool IsInitialized => inner.IsInitialized;

    public IGameAuthentication Authentication => inner.Authentication;

    public ICloudSaveService CloudSave => inner.CloudSave;

    public ILeaderboardService Leaderboards => this;

    public Task InitializeAsync(string environmentName) => inner.InitializeAsync(environmentName);

    /// <summary>A service directory that hands out these gated services, for a board to read through.</summary>
    public Tarnwick.Online.ServiceDirectory AsDirectory() => new() { GameServices = this };

    public void Open() => _gate.TrySetResult();

    public void Close() => _gate = NewGate();

    public async Task<LeaderboardEntry> AddPlayerScoreAsync(string boardId, double score, IReadOnlyDictionary<string, string>? metadata = null)
    {
        await _gate.Task.ConfigureAwait(false);
        return await inner.Leaderboards.AddPlayerScoreAsync(boardId, score, metadata).ConfigureAwait(false);
    }

    public Task<LeaderboardEntry> GetPlayerScoreAsync(string boardId, bool includeMetadata = true) => inner.Leaderboards.GetPlayerScoreAsync(boardId, includeMetadata);

    public Task<LeaderboardPage> GetScoresAsync(string boardId, int offset, int limit, bool includeMetadata = true) => inner.Leaderboards.GetScoresAsync(boardId, offset, limit, includeMetadata);

    public Task<LeaderboardVersions> GetVersionsAsync(string boardId) => inner.Leaderboards.GetVersionsAsync(boardId);

    public Task<LeaderboardEntry> GetPlayerVersionScoreAsync(string boardId, string versionId) => inner.Leaderboards.GetPlayerVersionScoreAsync(boardId, versionId);

    // Opening the gate runs the waiting read on the test's thread, where the test bed sees its service work.
    private static TaskCompletionSource NewGate() => new();
}
