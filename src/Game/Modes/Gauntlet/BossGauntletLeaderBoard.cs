using Tarnwick.Online;
using Tarnwick.Online.SeasonBoards;

namespace Tarnwick.Modes.Gauntlet;

/// <summary>
/// The gauntlet's season board. A fetch signs in, checks the season (a season found over is mailed
/// and reset once, and the board's next reset is stored at once), submits the season score with the
/// player's public data and reads the player's row into the state. Only one fetch runs at a time: a
/// second request while one is out gets the same task. Every state change happens on the main thread.
/// With the game services away the rows last read are shown, and the season's score goes up with the
/// first fetch that is answered again.
/// </summary>
public class BossGauntletLeaderBoard : SeasonBoardFetcher
{
    public const string DefaultBoardId = "Boss_Gauntlet_Rank";
    public const string SignInFailure = "Authentication Service Sign In Exception: ";

    public TournamentData? tournamentData;
    public IntegerVariable? accountLevel;

    /// <summary>The player's own row from the last fetch.</summary>
    public GauntletBoardRow? PlayerInfo { get; private set; }

    /// <summary>The board of the player's bracket, chosen once per season and kept under the asset's id.</summary>
    public string LeaderboardId
    {
        get
        {
            var stored = GameData.Get(id + "_leaderboard_id", DefaultBoardId) ?? DefaultBoardId;
            if (stored != DefaultBoardId)
            {
                return stored;
            }

            var chosen = SeasonBrackets.BoardId(DefaultBoardId, accountLevel?.Value ?? 1);
            GameData.Set(id + "_leaderboard_id", chosen);
            return chosen;
        }
    }

    protected override string ModeName => "fight_boss";

    protected override string CurrentBoardId => LeaderboardId;

    public override bool SeasonOpen => tournamentData is { } data && data.LeaderBoardVersion != TournamentData.NoVersion && !data.IsEventEnd;

    /// <summary>
    /// Submits the score, then reads the first rows of the player's board with their ranks. Without
    /// an answer it gives the rows last read of this board (none when it has none) and marks the board offline.
    /// </summary>
    public async Task<IReadOnlyList<GauntletBoardRow>> GetLeaderBoardAsync()
    {
        var client = RequireClient();
        var data = tournamentData ?? throw new InvalidOperationException("No gauntlet state is connected.");
        var boardId = LeaderboardId;
        var (score, metadata) = (data.CurrentBossKilled, PlayerMetadata());
        SeasonBoardRow own;
        IReadOnlyList<SeasonBoardRow> rows;
        try
        {
            own = await Read(() => client.SubmitAsync(boardId, score, metadata));
            rows = await Read(() => client.GetTopAsync(boardId));
            Kept.KeepOwn(boardId, own);
            Kept.KeepTop(boardId, rows);
            Answered();
        }
        catch (Exception e) when (IsUnanswered(e))
        {
            Unanswered(e);
            var kept = Kept.Read(boardId);
            ShowKept();
            return [.. kept.Rows.Select(row => new GauntletBoardRow(row, data.GetCurrentRankByBossKilled((int)row.Score, row.Index)))];
        }

        PlayerInfo = new GauntletBoardRow(own, data.GetCurrentRankByBossKilled((int)own.Score, own.Index));
        var list = new List<GauntletBoardRow>(rows.Count);
        foreach (var row in rows)
        {
            // The player's row is the one with the player's id: two rows can share a position.
            list.Add(new GauntletBoardRow(row with { IsPlayer = row.PlayerId == own.PlayerId }, data.GetCurrentRankByBossKilled((int)row.Score, row.Index)));
        }

        return list;
    }

    protected override async Task Fetch()
    {
        var client = Client;
        var data = tournamentData;
        if (client == null || data == null)
        {
            Fail(SignInFailure, "no game services are connected");
            throw new InvalidOperationException("No game services are connected.");
        }

        await SignIn(client, SignInFailure);

        try
        {
            var boardId = LeaderboardId;
            var season = await Read(() => client.GetSeasonAsync(boardId));
            if (data.IsEventEnd)
            {
                data.EndSeason(boardId, await FinalRank(client, data, boardId));
                GameData.Set(id + "_leaderboard_id", DefaultBoardId);
                if (LeaderboardId != boardId)
                {
                    boardId = LeaderboardId;
                    season = await Read(() => client.GetSeasonAsync(boardId));
                }
            }

            // Stored at once, so a fetch that fails after this point cannot end the same season again.
            data.LeaderBoardResetTime = season.NextResetSeconds;
            var score = data.CurrentBossKilled;
            var metadata = PlayerMetadata();
            await Read(() => client.SubmitAsync(boardId, score, metadata));
            var own = await Read(() => client.GetOwnRowAsync(boardId));
            data.LeaderBoardVersion = season.VersionId;
            data.CurrentRankPosition = own.Index;
            PlayerInfo = new GauntletBoardRow(own, data.CurrentRank);
            Kept.KeepOwn(boardId, own);
        }
        catch (Exception e)
        {
            Fail(FetchFailure, e.Message);
            throw;
        }
    }

    /// <summary>The player's row as last read, its rank from the season's score as it stands (offline fights count).</summary>
    protected override void ShowKept()
    {
        if (PlayerInfo == null && tournamentData is { } data && Kept.Read(LeaderboardId).Own is { } own)
        {
            PlayerInfo = new GauntletBoardRow(own, data.CurrentRank);
        }
    }

    /// <summary>
    /// The rank the player finished the ended season with, from the player's row on its version;
    /// none when the season has no version or the player no row on it. Any other failure fails the
    /// fetch, and the season is ended by the next one.
    /// </summary>
    private async Task<TournamentRankSO?> FinalRank(SeasonBoardClient client, TournamentData data, string boardId)
    {
        var version = data.LeaderBoardVersion;
        if (version == TournamentData.NoVersion)
        {
            return null;
        }

        try
        {
            var row = await Read(() => client.GetVersionRowAsync(boardId, version));
            return data.GetCurrentRankByBossKilled((int)row.Score, row.Index);
        }
        catch (Stalwen.Services.GameServices.GameServicesException e) when (e.Kind == Stalwen.Services.GameServices.GameServicesErrorKind.NotFound)
        {
            return null;
        }
    }

}
