using Stalwen.Services.GameServices;
using Tarnwick.Heroes.Profile;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Online;
using Tarnwick.Online.Profile;

namespace Tarnwick.Modes.Rankings;

/// <summary>
/// A personal ranking on the game-services boards (the power score or the chapter score), one board
/// per account-level bracket, "&lt;asset id&gt;-&lt;bracket&gt;", with score checkpoints beside it. The
/// own board submits the score with the player's public data and reads the player's entry; browsing
/// another bracket only reads.
/// </summary>
public class PersonalLeaderboard : BaseSO
{
    public const int MaxBracketLevel = 1_000_000;

    /// <summary>The brackets of the account level: (bracket, lowest level, highest level).</summary>
    public static readonly (int Bracket, int Low, int High)[] SEPERATE_RANGE_LEVELS =
        [(1, 1, 15), (2, 16, 30), (3, 31, 45), (4, 46, 65), (5, 66, 85), (6, 86, MaxBracketLevel)];

    public int limit = 100;
    public DoubleVariable? score;
    public PlayerDetailManager? playerDetailManager;
    public BooleanVariable? firstChangedUsername;
    public UserDetailsManager? userDetailsManager;
    public RewardConfig[] checkPointRewards = [];
    public IntegerVariable? adventureLevel;
    public ServiceDirectory? services;

    /// <summary>The world whose frames bring the services' answers back, handed in by the builder.</summary>
    public World? world;

    private World World => world ?? throw new InvalidOperationException($"The board '{id}' was given no world to come back to.");

    /// <summary>The player's own entry after the last own-board read.</summary>
    public LeaderboardEntry? PlayerEntry { get; private set; }

    public RewardConfig[] CheckPointRewardConfigs => checkPointRewards;

    /// <summary>The board of the player's bracket, read anew each time, so a level-up moves the player at once.</summary>
    public string LeaderboardId => BoardIdFor(id, adventureLevel?.Value ?? 0);

    public static string BoardIdFor(string assetId, int level)
    {
        var id = assetId + "-";
        foreach (var (bracket, low, high) in SEPERATE_RANGE_LEVELS)
        {
            if (level >= low && level <= high)
            {
                id += bracket.ToString(CultureInfo.InvariantCulture);
            }
        }

        return id;
    }

    /// <summary>The board of one bracket: asset id, "-", the bracket.</summary>
    public static string GetLeaderboardId(string assetId, int bracket) => assetId + "-" + bracket.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether any checkpoint can be claimed now.</summary>
    public bool AnyClaimable => checkPointRewards.OfType<PersonalRewardConfig>().Any(c => c.Claimable);

    /// <summary>
    /// Without <paramref name="leaderboardId"/>: submits the score to the player's board, reads the
    /// player's entry and the top rows. With one: reads that board's top rows only. Null on failure (logged).
    /// </summary>
    public async Task<IReadOnlyList<LeaderboardEntry>?> GetLeaderBoard(bool includeMetadata, string? leaderboardId)
    {
        var own = LeaderboardId;
        try
        {
            if (services?.GameServices is not { } suite)
            {
                throw new GameServicesException(GameServicesErrorKind.NotSignedIn, "The game services are not available.");
            }

            if (!suite.Authentication.IsSignedIn)
            {
                await OnMain(suite.Authentication.SignInAnonymouslyAsync());
            }

            if (leaderboardId != null)
            {
                return (await OnMain(suite.Leaderboards.GetScoresAsync(leaderboardId, 0, limit, includeMetadata))).Results;
            }

            if (firstChangedUsername is { Value: false } && userDetailsManager != null)
            {
                await OnMain(suite.Authentication.UpdatePlayerNameAsync(userDetailsManager.Username));

                // Marked only once the name went through, so a failed send is tried again next time.
                firstChangedUsername.Value = true;
            }

            var data = playerDetailManager?.GetPlayerData(false);
            await OnMain(suite.Leaderboards.AddPlayerScoreAsync(own, score?.Value ?? 0, data?.ToMetadata()));
            PlayerEntry = await OnMain(suite.Leaderboards.GetPlayerScoreAsync(own, includeMetadata: true));
            return (await OnMain(suite.Leaderboards.GetScoresAsync(own, 0, limit, includeMetadata))).Results;
        }
        catch (Exception e)
        {
            Tarnlog.LogError("get-" + own + "-throw-exception: " + e.Message);
            return null;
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
