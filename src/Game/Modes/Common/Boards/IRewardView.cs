using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Modes.Common.Boards;

/// <summary>A reward's picture and count, drawn by home's reward cell.</summary>
public interface IRewardView
{
    GameObject GameObject { get; }

    void Set(RewardData reward);
}
