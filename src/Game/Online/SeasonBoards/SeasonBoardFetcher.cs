using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.Profile;

namespace Tarnwick.Online.SeasonBoards;

/// <summary>
/// What every mode's season board shares: the connection to the game services, the account's one
/// name and the player's metadata (the same as on every other board), the entry analytics and one fetch at a time (a second request while one is out gets the same
/// task). Each mode says what a fetch does; every state change it makes happens on the main thread.
/// </summary>
public abstract class SeasonBoardFetcher : BaseSO
{
    public const string FetchFailure = "Fetch data failed: ";

    public ServiceDirectory? services;

    /// <summary>The account's profile: its name is the board name, on these boards as on every other.</summary>
    public UserDetailsManager? userDetailsManager;

    /// <summary>The player's metadata sent with each score.</summary>
    public IPlayerDataSource? playerData;
    public DictionaryEvent? gameModeClickEvent;
    public DictionaryEvent? gameModeEnterFailedEvent;

    /// <summary>The world whose frames bring the services' answers back, handed in by the builder.</summary>
    public World? world;

    private Task? _fetch;

    public bool Fetching => _fetch is { IsCompleted: false };

    /// <summary>The mode's name in the entry analytics.</summary>
    protected abstract string ModeName { get; }

    /// <summary>The board a developer's test player is added to.</summary>
    protected abstract string CurrentBoardId { get; }

    protected World World => world ?? throw new InvalidOperationException($"The season board '{id}' was given no world to come back to.");

    protected SeasonBoardClient? Client => services?.GameServices is { } suite ? new SeasonBoardClient(suite) : null;

    protected SeasonBoardClient RequireClient() => Client ?? throw new InvalidOperationException("No game services are connected.");

    protected string BoardName => userDetailsManager?.Username is { Length: > 0 } name ? name : "Player";

    /// <summary>The player's metadata as of now; read on the main thread, before a call goes off it.</summary>
    protected SeasonPlayerData PlayerMetadata() =>
        playerData?.GetPlayerData(false) is { } data ? SeasonPlayerData.From(data) : SeasonPlayerData.Default;

    /// <summary>Raises the entry analytics and fetches, at most one fetch at a time; the task fails when the fetch did.</summary>
    public Task SignInAnonymously()
    {
        if (Fetching)
        {
            return _fetch!;
        }

        gameModeClickEvent?.Raise(new Dictionary<string, object> { ["mode"] = ModeName });
        _fetch = Fetch();
        return _fetch;
    }

    /// <summary>One fetch: sign in, check the season, submit and read back.</summary>
    protected abstract Task Fetch();

    /// <summary>Signs in under the board name; a failure is logged and announced under <paramref name="failurePrefix"/> and fails the fetch.</summary>
    protected async Task SignIn(SeasonBoardClient client, string failurePrefix)
    {
        var name = BoardName;
        var signIn = MainThread.Start(() => client.SignInAsync(name));
        await MainThread.After(World, signIn);
        if (!signIn.IsCompletedSuccessfully)
        {
            Fail(failurePrefix, MainThread.ErrorOf(signIn));
            await signIn;
        }
    }

    /// <summary>Runs a service call off the main thread and comes back to it.</summary>
    protected async Task Run(Func<Task> call)
    {
        var task = MainThread.Start(call);
        await MainThread.After(World, task);
        await task;
    }

    /// <summary>Reads from the services off the main thread and comes back to it with the answer.</summary>
    protected async Task<T> Read<T>(Func<Task<T>> call)
    {
        var task = MainThread.Start(call);
        await MainThread.After(World, task);
        return await task;
    }

    protected void Fail(string prefix, string message)
    {
        Tarnlog.LogError(this, prefix + message);
        gameModeEnterFailedEvent?.Raise(new Dictionary<string, object> { ["mode"] = ModeName });
    }

#if DEBUG
    /// <summary>Developer tool, in developer builds only: a test player with a random score from 0 to 999 on this board.</summary>
    public Task<SeasonBoardRow> AddUser(RandomSource random)
    {
        var client = RequireClient();
        var boardId = CurrentBoardId;
        var score = random.Range(0, 1000);
        return client.AddTestPlayerAsync(boardId, score, PlayerMetadata());
    }
#endif
}
