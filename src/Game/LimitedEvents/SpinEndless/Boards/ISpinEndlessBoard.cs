using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.SpinEndless.Boards;

/// <summary>One of the event's daily boards as the event's ranking check reads it.</summary>
public interface ISpinEndlessBoard
{
    /// <summary>Submits the player's time and reads the board (and the player's rank on the version before).</summary>
    Task GetLeaderBoard();

    /// <summary>The reward the player's rank on the previous version earned; null when none.</summary>
    RewardConfig? DailyRankingReward { get; }

    /// <summary>The id of the previous version the reward belongs to; empty when there is none.</summary>
    string LastVersionId { get; }

    void Reset();
}
