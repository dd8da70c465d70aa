using Stalwen.Services.Backend;

namespace Stalwen.Services.GameServices;

/// <summary>
/// The game-services suite of an install connected to a game server: the player and every board are
/// the server's (<see cref="BackendLeaderboardService"/>), so the installs on one server meet on every
/// board under their accounts' names; the environment and the cloud files stay the local suite's. The
/// game gives the install's account id through <see cref="CustomId"/>.
/// </summary>
public sealed class BackendGameServicesSuite : IGameServicesSuite, ILeaderboardSetup
{
    private readonly LocalGameServicesSuite _local;
    private readonly BackendSignIn _signIn;

    public BackendGameServicesSuite(LocalGameServicesSuite local, IBackendService backend, IBackendBoards boards)
    {
        _local = local;
        _signIn = new BackendSignIn(backend);
        Authentication = new BackendGameAuthentication(_signIn);
        Leaderboards = new BackendLeaderboardService(boards, _signIn);
    }

    /// <summary>The install's backend account id (made on first use); null until the game sets it, and sign-in fails until then.</summary>
    public Func<string?>? CustomId
    {
        get => _signIn.CustomId;
        set => _signIn.CustomId = value;
    }

    public string? Environment => _local.Environment;

    public bool IsInitialized => _local.IsInitialized;

    public IGameAuthentication Authentication { get; }

    public ICloudSaveService CloudSave => _local.CloudSave;

    public ILeaderboardService Leaderboards { get; }

    public Task InitializeAsync(string environmentName) => _local.InitializeAsync(environmentName);

    /// <summary>The server keeps the game's own list of boards; one the game declares that the list lacks, or sets up otherwise, is an error to see at once.</summary>
    public void DefineBoard(LeaderboardDefinition definition)
    {
        _local.DefineBoard(definition);
        var rule = ScoreBoardCatalog.Game.Find(definition.Id);
        if (rule is null || rule.Board.Schedule != definition.Schedule || rule.Board.Policy != definition.Policy
            || (definition.Schedule == ResetSchedule.Season && rule.Board.SeasonDays != definition.SeasonDays))
        {
            EngineLog.Error($"The board {definition.Id} is not on the game server's list as the game sets it up; the server refuses its scores.");
        }
    }
}
