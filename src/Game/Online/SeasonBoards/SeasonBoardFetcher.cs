using Stalwen.Services.GameServices;
using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.Profile;

namespace Tarnwick.Online.SeasonBoards;

/// <summary>
/// What every mode's season board shares: the connection to the game services, the account's one
/// name and the player's metadata (the same as on every other board), the entry analytics and one fetch at a time (a second request while one is out gets the same
/// task). Each mode says what a fetch does; every state change it makes happens on the main thread.
/// <para>
/// When the game services give no answer the mode still plays: the fetch fails, <see cref="Offline"/>
/// says so, the screens show the rows last read (<see cref="Kept"/>) and the result waits in the
/// mode's saved state, marked <see cref="HasUnsentResult"/>. Each fetch submits the season's whole
/// score (never a difference), so the first fetch that is answered again sends it, and sending it twice
/// changes nothing; <see cref="SendUnsent"/> sends it without the screen being opened.
/// </para>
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
    private SeasonBoardCache? _kept;
    private bool _entering;

    public bool Fetching => _fetch is { IsCompleted: false };

    /// <summary>The last fetch or read got no answer from the game services; a later answered one clears it.</summary>
    public bool Offline { get; private set; }

    /// <summary>A fetch failed since the last one that submitted, so the board may lack the mode's latest result; kept in the save.</summary>
    public bool HasUnsentResult
    {
        get => GameData.Get(id + "_unsent", false);
        private set => GameData.Set(id + "_unsent", value);
    }

    /// <summary>
    /// Whether the season the result counts for is one the board has shown and that has not ended by
    /// the clock. A fight played offline in any other season would be wiped by the season's start
    /// when the board answers, so it waits for the board.
    /// </summary>
    public abstract bool SeasonOpen { get; }

    /// <summary>The rows last read from the board, kept in the save for the screens to show offline.</summary>
    public SeasonBoardCache Kept => _kept ??= new SeasonBoardCache(id + "_board_cache");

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
        _entering = true;
        _fetch = Attempt();
        return _fetch;
    }

    /// <summary>
    /// A fetch without the entry analytics, when a result is waiting for the board and the game services
    /// are connected; home asks at each visit. The task fails when the fetch did.
    /// </summary>
    public Task SendUnsent()
    {
        if (Fetching)
        {
            return _fetch!;
        }

        if (!HasUnsentResult || Client == null)
        {
            return Task.CompletedTask;
        }

        _entering = false;
        _fetch = Attempt();
        return _fetch;
    }

    /// <summary>One fetch: sign in, check the season, submit and read back.</summary>
    protected abstract Task Fetch();

    /// <summary>Whether <paramref name="e"/> is the game services not answering (or refusing), as opposed to the game being wired without them.</summary>
    public static bool IsUnanswered(Exception e) =>
        e is GameServicesException or TimeoutException or OperationCanceledException or System.Net.Http.HttpRequestException or IOException;

    /// <summary>A fetch got no answer: the player's own row comes from what was kept, when this run has not read one.</summary>
    protected abstract void ShowKept();

    /// <summary>A read of the board answered: the game services are there again.</summary>
    protected void Answered() => Offline = false;

    /// <summary>A read of the board got no answer: the screens show what was kept.</summary>
    protected void Unanswered(Exception e)
    {
        if (IsUnanswered(e))
        {
            Offline = true;
        }
    }

    private async Task Attempt()
    {
        try
        {
            await Fetch();
        }
        catch (Exception e)
        {
            if (IsUnanswered(e))
            {
                HasUnsentResult = true;
                Offline = true;
                ShowKept();
            }

            throw;
        }

        HasUnsentResult = false;
        Offline = false;
    }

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

    /// <summary>Logs a failed fetch, once for a streak of failures while the services are away, and raises the failure analytics of an entry.</summary>
    protected void Fail(string prefix, string message)
    {
        LogFailure(prefix, message);
        if (_entering)
        {
            gameModeEnterFailedEvent?.Raise(new Dictionary<string, object> { ["mode"] = ModeName });
        }
    }

    /// <summary>Logs a failed fetch unless the board is already known to be away: one line per outage, not one per screen opened.</summary>
    protected void LogFailure(string prefix, string message)
    {
        if (!Offline)
        {
            Tarnlog.LogError(this, prefix + message);
        }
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
