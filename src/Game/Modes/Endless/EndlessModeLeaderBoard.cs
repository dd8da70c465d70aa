using Stalwen.Services.GameServices;
using Tarnwick.Online;
using Tarnwick.Online.SeasonBoards;

namespace Tarnwick.Modes.Endless;

/// <summary>
/// The endless run's season boards, one per rank bracket. A fetch signs in, checks the season (an
/// ended season is paid once by mail and the next one started on the bracket of the player's level),
/// submits the season's best distance and reads the player's row. One fetch runs at a time: a second
/// request while one is out gets the same task. Every state change happens on the main thread.
/// </summary>
public class EndlessModeLeaderBoard : SeasonBoardFetcher
{
    public const string SignInFailure = "Authentication Service Sign In Exception: ";
    public EndlessModeData? endlessModeData;
    public IntegerVariable? accountLevel;

    /// <summary>The player's own row from the last fetch.</summary>
    public SeasonBoardRow? PlayerInfo { get; private set; }


    protected override string ModeName => "endless";

    protected override string CurrentBoardId => endlessModeData?.LeaderBoardID ?? EndlessModeData.NoBoard;

    /// <summary>The rows of the season's bracket board, from the first, as many as the bracket reads.</summary>
    public async Task<IReadOnlyList<SeasonBoardRow>> GetLeaderBoard()
    {
        var client = RequireClient();
        var data = endlessModeData ?? throw new InvalidOperationException("No endless state is connected.");
        var boardId = data.LeaderBoardID;
        var limit = data.EndlessRankByLeaderboardId(boardId) is { limitUser: > 0 } bracket ? bracket.limitUser : SeasonBoardClient.TopRows;
        return await Read(() => client.GetTopAsync(boardId, limit));
    }

    /// <summary>Signs in, runs the season check and submits the best distance.</summary>
    protected override async Task Fetch()
    {
        var client = Client;
        var data = endlessModeData;
        if (client == null || data == null)
        {
            Fail(SignInFailure, "no game services are connected");
            throw new InvalidOperationException("No game services are connected.");
        }

        await SignIn(client, SignInFailure);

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
            var metadata = PlayerMetadata();
            PlayerInfo = await Read(() => client.SubmitAsync(boardId, best, metadata));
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
        await MainThread.After(World, final);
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

}
