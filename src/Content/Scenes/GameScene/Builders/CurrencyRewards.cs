using Stalwen.Engine.Mathematics;
using Stalwen.Content.Drops;
using Tarnwick.Heroes.Rewards.Objects;

namespace Stalwen.Content.Scenes.GameScene.Builders;

/// <summary>Reward tables of sure gems and gold, paid into the run's balances.</summary>
public static class CurrencyRewards
{
    /// <summary>
    /// A table of sure gems and gold; an amount of 0 is left out. What a builder adds to it later (a
    /// chapter's equipment) draws from <paramref name="random"/>.
    /// </summary>
    public static RewardConfig Of(RunAssets run, RandomSource random, string id, int gems, int coins) => Of<RewardConfig>(run, random, id, gems, coins);

    public static T Of<T>(RunAssets run, RandomSource random, string id, int gems, int coins)
        where T : RewardConfig, new()
        => new() { id = id, diamond = run.Gem, gold = run.Gold, random = random, rewards = CurrencyEntries.Of(gems, coins) };
}
