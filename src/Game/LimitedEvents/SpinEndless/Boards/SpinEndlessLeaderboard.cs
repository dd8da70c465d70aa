using Stalwen.Services.GameServices;
using Tarnwick.Heroes.Profile;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.LimitedEvents.SpinEndless.Data;
using Tarnwick.Online;
using Tarnwick.Online.Profile;

namespace Tarnwick.LimitedEvents.SpinEndless.Boards;

/// <summary>
/// One of the endless spin event's daily boards: it submits the day's best run or the day's total with
/// the player's public data, reads the player's entry and the top rows, notices when the service starts
/// a new version of the board and then finds the reward of the player's rank on the version before.
/// The event pays that reward once per version.
/// </summary>
public class SpinEndlessLeaderboard : BaseSO, ISpinEndlessBoard
{
    public int limit = 30;
    public string leaderboardId = string.Empty;
    public SpinEndlessLeaderboardType type;
    public SpinEndlessEventData? spinEndlessEventData;
    public PlayerDetailManager? playerDetailManager;
    public BooleanVariable? firstChangedUsername;
    public UserDetailsManager? userDetailsManager;
    public SpinEndlessRankingReward[] checkPointRewards = [];
    public ServiceDirectory? services;

    /// <summary>The world whose frames bring the services' answers back, handed in by the builder.</summary>
    public World? world;

    private World World => world ?? throw new InvalidOperationException($"The board '{id}' was given no world to come back to.");

    public LeaderboardEntry? PlayerEntry { get; private set; }

    public IReadOnlyList<LeaderboardEntry> LeaderboardEntries { get; private set; } = [];

    public RewardConfig? DailyRankingReward { get; private set; }

    public SpinEndlessRankingReward[] CheckPointRewardConfigs => checkPointRewards;

    public string CurrentVersionId
    {
        get => GameData.Get(id + "_current_version_id", string.Empty) ?? string.Empty;
        set => GameData.Set(id + "_current_version_id", value);
    }

    public string LastVersionId
    {
        get => GameData.Get(id + "_last_version_id", string.Empty) ?? string.Empty;
        set => GameData.Set(id + "_last_version_id", value);
    }

    /// <summary>The score this board ranks, from the event's times of the day.</summary>
    public double Score => type == SpinEndlessLeaderboardType.Total
        ? spinEndlessEventData?.TotalPlayTime ?? 0
        : spinEndlessEventData?.HighestPlayTimeInOneRun ?? 0;

    /// <summary>Submit, own entry, top rows, version, reward: in that order, each step only after the one before went through. Never fails.</summary>
    public async Task GetLeaderBoard()
    {
        try
        {
            var suite = services?.GameServices ?? throw new GameServicesException(GameServicesErrorKind.NotSignedIn, "The game services are not available.");
            if (!suite.Authentication.IsSignedIn)
            {
                await OnMain(suite.Authentication.SignInAnonymouslyAsync());
            }

            await UpdatePlayerScore(suite);
            PlayerEntry = await OnMain(suite.Leaderboards.GetPlayerScoreAsync(leaderboardId, includeMetadata: true));
            LeaderboardEntries = (await OnMain(suite.Leaderboards.GetScoresAsync(leaderboardId, 0, limit, includeMetadata: true))).Results;
            await CheckVersion(suite);
            await CheckDailyReward(suite);
        }
        catch (Exception e)
        {
            Tarnlog.LogError("get-" + leaderboardId + "-throw-exception: " + e.Message);
        }
    }

    public async Task<LeaderboardEntry> GetPlayerVersionScore(string versionId)
    {
        var suite = services?.GameServices ?? throw new GameServicesException(GameServicesErrorKind.NotSignedIn, "The game services are not available.");
        return await OnMain(suite.Leaderboards.GetPlayerVersionScoreAsync(leaderboardId, versionId));
    }

    public async Task<LeaderboardVersions> GetLeaderboardVersions()
    {
        var suite = services?.GameServices ?? throw new GameServicesException(GameServicesErrorKind.NotSignedIn, "The game services are not available.");
        return await OnMain(suite.Leaderboards.GetVersionsAsync(leaderboardId));
    }

    /// <summary>The reward of a 1-based position: the first row holding it, else the last row; none without rows.</summary>
    public RewardConfig? GetRankingReward(int rank)
    {
        if (checkPointRewards.Length == 0)
        {
            return null;
        }

        foreach (var row in checkPointRewards)
        {
            if (row.Holds(rank))
            {
                return row.Reward;
            }
        }

        return checkPointRewards[^1].Reward;
    }

    public void Reset()
    {
        PlayerEntry = null;
        LeaderboardEntries = [];
        DailyRankingReward = null;
        CurrentVersionId = string.Empty;
        LastVersionId = string.Empty;
    }

    private async Task UpdatePlayerScore(IGameServicesSuite suite)
    {
        if (firstChangedUsername is { Value: false } && userDetailsManager != null)
        {
            await OnMain(suite.Authentication.UpdatePlayerNameAsync(userDetailsManager.Username));

            // Marked only once the name went through, so a failed send is tried again at the next read.
            firstChangedUsername.Value = true;
        }

        var data = playerDetailManager?.GetPlayerData(false);
        await OnMain(suite.Leaderboards.AddPlayerScoreAsync(leaderboardId, Score, data?.ToMetadata()));
    }

    private async Task CheckVersion(IGameServicesSuite suite)
    {
        var versions = await OnMain(suite.Leaderboards.GetVersionsAsync(leaderboardId));
        var old = CurrentVersionId;
        if (versions.CurrentVersionId != old)
        {
            Tarnlog.LogError("Leaderboard " + leaderboardId + " version changed: " + old + " to " + versions.CurrentVersionId);
            LastVersionId = old;
            CurrentVersionId = versions.CurrentVersionId;
        }
    }

    private async Task CheckDailyReward(IGameServicesSuite suite)
    {
        var last = LastVersionId;
        if (string.IsNullOrEmpty(last) || last == CurrentVersionId)
        {
            return;
        }

        var entry = await OnMain(suite.Leaderboards.GetPlayerVersionScoreAsync(leaderboardId, last));
        if (GetRankingReward(entry.Rank + 1) is { } reward)
        {
            DailyRankingReward = reward;
        }
    }

    private async Task OnMain(Task call)
    {
        await MainThread.After(World, call);
        await call;
    }

    private async Task<T> OnMain<T>(Task<T> call)
    {
        await MainThread.After(World, call);
        return await call;
    }
}
