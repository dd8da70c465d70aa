using Stalwen.Services.GameServices;
using Tarnwick.Core;
using Tarnwick.DebugUtils;
using Tarnwick.Events;
using Tarnwick.Online;
using Tarnwick.Online.SeasonBoards;
using Tarnwick.Variables;

namespace Tarnwick.Modes.Endless;

/// <summary>
/// The endless run's season boards, one per rank bracket. A fetch signs in, checks the season (an
/// ended season is paid once by mail and the next one started on the bracket of the player's level),
/// submits the season's best distance and reads the player's row. One fetch runs at a time: a second
/// request while one is out gets the same task. Every state change happens on the main thread.
/// </summary>
public class EndlessModeLeaderBoard : BaseSO
{
    public const string SignInFailure = "Authentication Service Sign In Exception: ";
    public const string FetchFailure = "Fetch data failed: ";

    public EndlessModeData? endlessModeData;
    public ServiceDirectory? services;
    public IntegerVariable? accountLevel;
    public StringVariable? playerName;
    public DictionaryEvent? gameModeClickEvent;
    public DictionaryEvent? gameModeEnterFailedEvent;

    private Task? _fetch;

    /// <summary>The player's own row from the last fetch.</summary>
    public SeasonBoardRow? PlayerInfo { get; private set; }

    public bool Fetching => _fetch is { IsCompleted: false };

    private SeasonBoardClient? Client => services?.GameServices is { } suite ? new SeasonBoardClient(suite) : null;

    private string BoardName => string.IsNullOrWhiteSpace(playerName?.Value) ? "Player" : playerName!.Value;

    /// <summary>Signs in, runs the season check and submits the best distance; at most one at a time.</summary>
    public Task SignInAnonymously()
    {
        if (Fetching)
        {
            return _fetch!;
        }

        gameModeClickEvent?.Raise(new Dictionary<string, object> { ["mode"] = "endless" });
        _fetch = RunFetch();
        return _fetch;
    }

    /// <summary>The rows of the season's bracket board, from the first, as many as the bracket reads.</summary>
    public async Task<IReadOnlyList<SeasonBoardRow>> GetLeaderBoard()
    {
        var client = Client ?? throw new InvalidOperationException("No game services are connected.");
        var data = endlessModeData ?? throw new InvalidOperationException("No endless state is connected.");
        var boardId = data.LeaderBoardID;
        var limit = data.EndlessRankByLeaderboardId(boardId) is { limitUser: > 0 } bracket ? bracket.limitUser : SeasonBoardClient.TopRows;
        return await Read(() => client.GetTopAsync(boardId, limit));
    }

    private async Task RunFetch()
    {
        var client = Client;
        var data = endlessModeData;
        if (client == null || data == null)
        {
            Fail(SignInFailure, "no game services are connected");
            throw new InvalidOperationException("No game services are connected.");
        }

        var signIn = MainThread.Start(() => client.SignInAsync(BoardName));
        await MainThread.After(signIn);
        if (!signIn.IsCompletedSuccessfully)
        {
            Fail(SignInFailure, MainThread.ErrorOf(signIn));
            await signIn;
        }

        try
        {
            if (data.IsEventEnd)
            {
                await EndSeason(client, data);
                await StartSeason(client, data);
            }
            else if (!data.HavePlayedEndlessMode || data.LeaderBoardID == EndlessModeData.NoBoard)
            {
                await StartSeason(client, data);
            }

            var boardId = data.LeaderBoardID;
            var best = data.HighestTraveledDistance;
            PlayerInfo = await Read(() => client.SubmitAsync(boardId, best, SeasonPlayerData.Default));
        }
        catch (Exception e)
        {
            Fail(FetchFailure, e.Message);
            throw;
        }
    }

    /// <summary>
    /// Pays the ended season by the player's final row on its version. The version is forgotten as
    /// soon as it is paid, so a fetch that fails after this point cannot pay the same season again; a
    /// player without a row there gets nothing, and a failed read leaves the season to the next fetch.
    /// </summary>
    private async Task EndSeason(SeasonBoardClient client, EndlessModeData data)
    {
        var boardId = data.LeaderBoardID;
        var versionId = data.LeaderBoardVersion;
        if (boardId == EndlessModeData.NoBoard || versionId == EndlessModeData.NoBoard)
        {
            return;
        }

        var final = MainThread.Start(() => client.GetVersionRowAsync(boardId, versionId));
        await MainThread.After(final);
        if (final.IsCompletedSuccessfully)
        {
            data.SendSeasonReward((await final).Index);
        }
        else if (final.Exception?.InnerException is not GameServicesException { Kind: GameServicesErrorKind.NotFound })
        {
            await final;
        }

        data.LeaderBoardVersion = EndlessModeData.NoBoard;
    }

    private async Task StartSeason(SeasonBoardClient client, EndlessModeData data)
    {
        var bracket = data.EndlessRankSoByLevel(accountLevel?.Value ?? 1) ?? throw new InvalidOperationException("The endless state has no rank bracket.");
        var boardId = bracket.leaderboardId;
        var season = await Read(() => client.GetSeasonAsync(boardId));
        data.StartSeason(boardId, season.VersionId, season.NextResetSeconds);
    }

    private static async Task<T> Read<T>(Func<Task<T>> call)
    {
        var task = MainThread.Start(call);
        await MainThread.After(task);
        return await task;
    }

    private void Fail(string prefix, string message)
    {
        Tarnlog.LogError(this, prefix + message);
        gameModeEnterFailedEvent?.Raise(new Dictionary<string, object> { ["mode"] = "endless" });
    }

#if DEBUG
    /// <summary>Developer tool, in developer builds only: a test player with a random score from 0 to 999 on this board.</summary>
    public Task<SeasonBoardRow> AddUser()
    {
        var client = Client ?? throw new InvalidOperationException("No game services are connected.");
        var boardId = endlessModeData?.LeaderBoardID ?? EndlessModeData.NoBoard;
        var score = (Stalwen.Engine.Loop.World.Current ?? throw new InvalidOperationException("No world is running.")).Random.Range(0, 1000);
        return client.AddTestPlayerAsync(boardId, score, SeasonPlayerData.Default);
    }
#endif
}
