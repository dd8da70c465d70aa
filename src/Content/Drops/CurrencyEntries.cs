using Stalwen.Engine.Mathematics;

namespace Stalwen.Content.Drops;

/// <summary>Rewards of sure gems and gold, the prize of most wins and chests.</summary>
public static class CurrencyEntries
{
    /// <summary>The entries for <paramref name="gems"/> and <paramref name="gold"/>; an amount of 0 is left out. Gems come first: the first entry is the prize a card shows.</summary>
    public static RewardWeight[] Of(int gems, int gold)
    {
        var rewards = new List<RewardWeight>(2);
        if (gems > 0)
        {
            rewards.Add(new RewardWeight { type = RewardType.Diamond, count = gems });
        }

        if (gold > 0)
        {
            rewards.Add(new RewardWeight { type = RewardType.Gold, count = gold });
        }

        return [.. rewards];
    }

    /// <summary>A table named <paramref name="id"/> paying those entries into the given balances.</summary>
    public static RewardConfig Table(string id, ShortDoubleVariable gem, ShortDoubleVariable gold, int gems, int coins, RandomSource? random = null) =>
        new() { id = id, Name = id, diamond = gem, gold = gold, random = random, rewards = Of(gems, coins) };
}
