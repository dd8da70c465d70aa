using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;

namespace Tarnwick.LimitedEvents.SpinEndless.Boards;

/// <summary>One row of a board's ranking rewards: the positions from <see cref="From"/> to <see cref="To"/> (1-based, both included).</summary>
public sealed class SpinEndlessRankingReward
{
    public int From;
    public int To;
    public RewardConfig? Reward;

    public bool Holds(int rank) => From <= rank && rank <= To;
}
