using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.SeasonBoards;

namespace Tarnwick.Modes.Common.Boards;

/// <summary>One row (or podium place) of a board: place, avatar in its frame, flag, VIP mark, name, rank and score.</summary>
public interface IBoardRow
{
    GameObject GameObject { get; }

    /// <summary>The row tapped last opens this player's profile.</summary>
    LeaderboardUserInfo? Shown { get; }

    void Setup(LeaderboardUserInfo info, int index, bool changeBg);

    /// <summary>A row of the endless board: the score is a distance in metres.</summary>
    void Setup(SeasonBoardRow endlessRow, int index, bool changeBg);
}
