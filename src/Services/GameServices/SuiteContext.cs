namespace Stalwen.Services.GameServices;

/// <summary>What the suite's parts share: the database, the clock, reachability and the signed-in player.</summary>
internal sealed class SuiteContext(ServiceDatabase database, TimeProvider clock, IConnectivity connectivity)
{
    private volatile string? _environment;
    private volatile SignedInPlayer? _player;

    public ServiceDatabase Database { get; } = database;

    public TimeProvider Clock { get; } = clock;

    public IConnectivity Connectivity { get; } = connectivity;

    public string? Environment
    {
        get => _environment;
        set => _environment = value;
    }

    public SignedInPlayer? Player
    {
        get => _player;
        set => _player = value;
    }

    public long NowMs => Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The environment, or an error when the suite is not initialised or not reachable.</summary>
    public string RequireEnvironment()
    {
        if (!Connectivity.IsReachable)
        {
            throw new GameServicesException(GameServicesErrorKind.Network, "The game services are not reachable.");
        }

        return Environment ?? throw new GameServicesException(GameServicesErrorKind.NotInitialized, "The game services are not initialised.");
    }

    public (string Environment, SignedInPlayer Player) RequirePlayer()
    {
        var environment = RequireEnvironment();
        return (environment, Player ?? throw new GameServicesException(GameServicesErrorKind.NotSignedIn, "No player is signed in."));
    }

    /// <summary>Runs a call and turns a storage failure into the suite's error, the way a server answers 5xx.</summary>
    public Task<T> Run<T>(Func<T> work, GameServicesErrorKind storageErrorKind = GameServicesErrorKind.Other)
    {
        try
        {
            return Task.FromResult(work());
        }
        catch (GameServicesException e)
        {
            return Task.FromException<T>(e);
        }
        catch (SqliteException e)
        {
            EngineLog.Error($"Game services storage failed: {e.Message}");
            return Task.FromException<T>(new GameServicesException(storageErrorKind, "The game services could not complete the call."));
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or FormatException)
        {
            // A call fails through its task, as a remote call would, never by throwing at the caller.
            return Task.FromException<T>(new GameServicesException(GameServicesErrorKind.Validation, e.Message));
        }
    }
}
