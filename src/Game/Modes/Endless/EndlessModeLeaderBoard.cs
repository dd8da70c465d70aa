using Stalwen.Services.GameServices;
using Tarnwick.Online;
using Tarnwick.Online.SeasonBoards;

namespace Tarnwick.Modes.Endless;

/// <summary>
/// The endless run's season boards, one per rank bracket. A fetch signs in, checks the season (an
/// ended season is paid once by mail and the next one started on the bracket of the player's level),
/// submits the season's best distance and reads the player's row. One fetch runs at a time: a second
/// request while one is out gets the same task. Every state change happens on the main thread.
/// With the game services away the rows last read are shown, and the season's best goes up with the
/// first fetch that is answered again.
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

    public override bool SeasonOpen => endlessModeData is { HavePlayedEndlessMode: true, IsEventEnd: false } data && data.LeaderBoardID != EndlessModeData.NoBoard;

    /// <summary>
    /// The rows of the season's bracket board, from the first, as many as the bracket reads. Without
    /// an answer, the rows last read of this board (none when it has none), and the board is marked offline.
    /// </summary>
    public async Task<IReadOnlyList<SeasonBoardRow>> GetLeaderBoard()
    {
        var client = RequireClient();
        var data = endlessModeData ?? throw new InvalidOperationException("No endless state is connected.");
        var boardId = data.LeaderBoardID;
        var limit = data.EndlessRankByLeaderboardId(boardId) is { limitUser: > 0 } bracket ? bracket.limitUser : SeasonBoardClient.TopRows;
        try
        {
            var rows = await Read(() => client.GetTopAsync(boardId, limit));
            Kept.KeepTop(boardId, rows);
            Answered();
            return rows;
        }
        catch (Exception e) when (IsUnanswered(e))
        {
            Unanswered(e);
            return Kept.Read(boardId).Rows;
        }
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
            Kept.KeepOwn(boardId, PlayerInfo);
        }
        catch (Exception e)
        {
            Fail(FetchFailure, e.Message);
            throw;
        }
    }

    /// <summary>The player's row as last read, when this run has read none; its distance the season's best as it stands.</summary>
    protected override void ShowKept()
    {
        if (PlayerInfo == null && endlessModeData is { } data && Kept.Read(data.LeaderBoardID).Own is { } own)
        {
            PlayerInfo = own with { Score = Math.Max(own.Score, data.HighestTraveledDistance) };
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
