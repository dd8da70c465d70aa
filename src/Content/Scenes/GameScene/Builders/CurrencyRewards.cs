using Stalwen.Content.Drops;
using Tarnwick.Heroes.Rewards.Objects;

namespace Stalwen.Content.Scenes.GameScene.Builders;

/// <summary>Reward tables of sure gems and gold, paid into the run's balances.</summary>
public static class CurrencyRewards
{
    /// <summary>A table of sure gems and gold; an amount of 0 is left out.</summary>
    public static RewardConfig Of(RunAssets run, string id, int gems, int coins) => Of<RewardConfig>(run, id, gems, coins);

    public static T Of<T>(RunAssets run, string id, int gems, int coins)
        where T : RewardConfig, new()
        => new() { id = id, diamond = run.Gem, gold = run.Gold, rewards = CurrencyEntries.Of(gems, coins) };
}
