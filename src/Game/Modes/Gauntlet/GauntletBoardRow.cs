using Tarnwick.Modes.Common.Boards;
using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.SeasonBoards;

namespace Tarnwick.Modes.Gauntlet;

/// <summary>A season-board row with the gauntlet rank its score and position give.</summary>
public sealed record GauntletBoardRow(SeasonBoardRow Row, TournamentRankSO? Rank)
{
    /// <summary>The row for the row widgets, its rank with it.</summary>
    public LeaderboardUserInfo ToInfo(double nowSeconds)
    {
        var info = BoardRowInfo.From(Row, nowSeconds);
        info.Rank = Rank;
        return info;
    }
}
