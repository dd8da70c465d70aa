using Tarnwick.Variables;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>An amount an event mission adds to one counter.</summary>
public sealed class NoelRewardConfig
{
    /// <summary>What the counter is, for the screens.</summary>
    public NoelRewardType type;
    public int value;
    public IntegerVariable? variable;
}
