/*
 * Builds the authentication, cloud-save and leaderboard services over one database and hands them
 * the same SuiteContext, through which they share the environment and the signed-in player. The
 * order of use is InitializeAsync, then a sign-in, then cloud files and scores. DefineBoard can be
 * called before either, since it just records the definition in memory.
 */
namespace Stalwen.Services.GameServices;

/// <summary>The game-services suite kept in the services database, one data set per environment.</summary>
public sealed class LocalGameServicesSuite : IGameServicesSuite, ILeaderboardSetup
{
    private readonly SuiteContext _context;
    private readonly LocalLeaderboardService _leaderboards;

    public LocalGameServicesSuite(ServiceDatabase database, TimeProvider clock, IConnectivity connectivity, ServiceSettings settings)
    {
        _context = new SuiteContext(database, clock, connectivity);
        Authentication = new LocalGameAuthentication(_context);
        CloudSave = new LocalCloudSaveService(_context, settings.GetInt(SettingKeys.CloudSavesPerMinute, 10, 0, 10_000));
        // Switching rivals off is passed on as a count of 0, which stops new versions from being
        // seeded and also hides rivals already stored.
        _leaderboards = new LocalLeaderboardService(
            _context,
            rivalCount: settings.GetBool(SettingKeys.RivalsEnabled, true) ? settings.GetInt(SettingKeys.RivalCount, 50, 0, 1000) : 0);
    }

    public string? Environment => _context.Environment;

    public bool IsInitialized => _context.Environment is not null;

    public IGameAuthentication Authentication { get; }

    public ICloudSaveService CloudSave { get; }

    public ILeaderboardService Leaderboards => _leaderboards;

    public void DefineBoard(LeaderboardDefinition definition) => _leaderboards.Define(definition);

    /// <summary>
    /// Failures come back as faulted tasks and are not thrown at the call, so a caller sees them on
    /// awaiting. The name is checked first, then reachability, then the environment already set.
    /// </summary>
    public Task InitializeAsync(string environmentName)
    {
        if (string.IsNullOrWhiteSpace(environmentName) || environmentName.Length > 32 || !environmentName.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '-'))
        {
            return Task.FromException(new GameServicesException(GameServicesErrorKind.Validation, "An environment name is 1 to 32 lower-case letters, digits or '-'."));
        }

        if (!_context.Connectivity.IsReachable)
        {
            return Task.FromException(new GameServicesException(GameServicesErrorKind.Network, "The game services are not reachable."));
        }

        // Repeating the same name succeeds, while another name is refused: the signed-in player in
        // the context belongs to the first environment, and its rows are stored under that name.
        if (_context.Environment is { } current && current != environmentName)
        {
            return Task.FromException(new GameServicesException(GameServicesErrorKind.Validation, "The suite is initialised already, in another environment."));
        }

        _context.Environment = environmentName;
        return Task.CompletedTask;
    }
}
