using Tarnwick.DataType;

namespace Tarnwick.Run.Chapters;

/// <summary>A reward already granted, as the run's end shows it.</summary>
public interface IGrantedReward
{
    GrantedRewardKind Kind { get; }

    ShortDouble Value { get; }
}
