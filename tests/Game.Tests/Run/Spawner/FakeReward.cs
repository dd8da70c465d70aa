using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;

namespace Stalwen.Game.Tests.Run.Spawner;

/// <summary>A real table of sure gems and gold that remembers the action of each grant.</summary>
public sealed class FakeReward : RewardConfig
{
    public FakeReward(ShortDoubleVariable gem, ShortDoubleVariable coin, double gems, double gold)
    {
        diamond = gem;
        this.gold = coin;
        rewards = [new RewardWeight { type = RewardType.Diamond, count = gems }, new RewardWeight { type = RewardType.Gold, count = gold }];
    }

    public List<string> Sources { get; } = [];

    public override void Take(RewardData[] rewarded, TypeUsing type, string action, string itemType)
    {
        Sources.Add(action);
        base.Take(rewarded, type, action, itemType);
    }
}
