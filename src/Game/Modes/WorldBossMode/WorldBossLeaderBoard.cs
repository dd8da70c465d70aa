using Tarnwick.Online;
using Tarnwick.Online.SeasonBoards;

namespace Tarnwick.Modes.WorldBossMode;

/// <summary>
/// The world boss's season board client. A fetch sets the board name, ends a season found over (its
/// rank reward and a new season on the bracket of the player's level), stores the board's next reset
/// and season count, submits the season's damage and reads back the player's rank and score. One
/// fetch runs at a time: a second request while one is out gets the same task. All state changes
/// happen on the main thread. With the game services away the rows last read are shown, and the
/// season's damage goes up with the first fetch that is answered again.
/// </summary>
public class WorldBossLeaderBoard : SeasonBoardFetcher
{
    public const string SignInFailure = "SignInAnonymously failed: ";
    public const int TopRows = 30;

    public WorldBossEvent? @event;
    public DoubleVariable? removeAdsEndTime;

    /// <summary>The player's own row from the last fetch; none before the first.</summary>
    public WorldBossUserRankingData? PlayerInfo { get; private set; }

    protected override string ModeName => "boss_world";

    protected override string CurrentBoardId => @event?.LeaderboardId ?? string.Empty;

    public override bool SeasonOpen => @event is { SeasonSeen: true, IsEventEnd: false };

    /// <summary>
    /// The first 30 rows of the player's board; it also finds the next player to beat. Without an
    /// answer, the rows last read of this board (none when it has none), and the board is marked offline.
    /// </summary>
    public async Task<IReadOnlyList<WorldBossUserRankingData>> GetLeaderBoardAsync()
    {
        var client = RequireClient();
        var data = @event ?? throw new InvalidOperationException("No world-boss state is connected.");
        var boardId = data.LeaderboardId;
        IReadOnlyList<SeasonBoardRow> rows;
        try
        {
            rows = await Read(() => client.GetTopAsync(boardId, TopRows));
            Kept.KeepTop(boardId, rows);
            Answered();
        }
        catch (Exception e) when (IsUnanswered(e))
        {
            Unanswered(e);
            rows = Kept.Read(boardId).Rows;
        }

        var icon = data.BracketOfBoard(boardId)?.rankIcon;
        var list = new List<WorldBossUserRankingData>(rows.Count);
        var own = PlayerInfo?.Index ?? -1;
        foreach (var row in rows)
        {
            list.Add(WorldBossUserRankingData.From(row, icon, TimeUtils.CurrentSeconds, row.Index == own));
        }

        NextToBeat(data, list);
        return list;
    }

    /// <summary>
    /// The last listed player ahead of the player's damage, the one to beat next; the player itself
    /// when it leads the board.
    /// </summary>
    public static void NextToBeat(WorldBossEvent data, IReadOnlyList<WorldBossUserRankingData> rows)
    {
        foreach (var row in rows)
        {
            if (row.TotalDamage > data.TotalDamage)
            {
                data.TopNextToBeast = row.Index;
                data.Top10Damage = row.TotalDamage;
            }

            if (row.Index == 1 && row.IsPlayer)
            {
                data.TopNextToBeast = 1;
                data.Top10Damage = row.TotalDamage;
            }
        }
    }

    protected override async Task Fetch()
    {
        var client = Client;
        var data = @event;
        if (client == null || data == null)
        {
            Fail(SignInFailure, "no game services are connected");
            throw new InvalidOperationException("No game services are connected.");
        }

        try
        {
            var name = BoardName;
            await Run(() => client.SignInAsync(name));
            if (data.IsEventEnd)
            {
                data.ResetEvent();
            }

            var boardId = data.LeaderboardId;
            var season = await Read(() => client.GetSeasonAsync(boardId));
            data.LeaderBoardResetTime = season.NextResetSeconds;
            data.TotalAchivedVersion = season.ArchivedVersions;
            data.SeasonSeen = true;
            var score = data.TotalDamage;
            var metadata = playerData != null
                ? PlayerMetadata()
                : new SeasonPlayerData(SeasonPlayerData.DefaultAvatar, SeasonPlayerData.DefaultFrame, removeAdsEndTime?.Value ?? 0, string.Empty, string.Empty);
            await Read(() => client.SubmitAsync(boardId, score, metadata));
            var own = await Read(() => client.GetOwnRowAsync(boardId));
            PlayerInfo = WorldBossUserRankingData.From(own, data.BracketOfBoard(boardId)?.rankIcon, TimeUtils.CurrentSeconds, true);
            data.CurrentRank = own.Index;
            data.TotalDamage = own.Score;
            Kept.KeepOwn(boardId, own);
        }
        catch (Exception e)
        {
            LogFailure(FetchFailure, e.Message);
            throw;
        }
    }

    /// <summary>The player's row as last read, when this run has read none; its damage the season's as it stands.</summary>
    protected override void ShowKept()
    {
        if (PlayerInfo == null && @event is { } data && Kept.Read(data.LeaderboardId).Own is { } own)
        {
            PlayerInfo = WorldBossUserRankingData.From(own with { Score = Math.Max(own.Score, data.TotalDamage) }, data.BracketOfBoard(data.LeaderboardId)?.rankIcon, TimeUtils.CurrentSeconds, true);
        }
    }
}
