using Tarnwick.Heroes;
using Tarnwick.Heroes.Rewards;

namespace Stalwen.Game.Tests.Heroes.Rewards;

/// <summary>A grant in the middle of a batch during which the process dies: nothing after it runs, no save is made.</summary>
public sealed class KillingGrant(Action kill) : RewardData
{
    public override void Take(IRewardHero? player, in RewardWallet wallet, string action, string itemType)
    {
        kill();
        throw new KilledException();
    }
}

public sealed class KilledException : Exception;
