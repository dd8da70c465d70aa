namespace Tarnwick.LimitedEvents.Kit;

/// <summary>An amount an event mission adds to one counter.</summary>
public sealed class EventRewardConfig
{
    /// <summary>What the counter is, for the screens.</summary>
    public EventRewardType type;
    public int value;
    public IntegerVariable? variable;
}
