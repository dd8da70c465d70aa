using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>The event an exchange entry belongs to: it takes the price and pays the reward.</summary>
public interface IExchangeOwner
{
    /// <summary>Resolves and grants the event's ordinary rewards.</summary>
    RewardConfig? RewardTable { get; }

    void Exchange(EventExchangeConfig config, IntegerVariable currency);
}
