using Tarnwick.Framework.Variables;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Stalwen.Game.Tests.Shop;

/// <summary>A reward table of one gem entry that grants into a savable balance and notes each grant.</summary>
public sealed class GemGrant(ShortDoubleVariable gems, double amount) : IRewardGrant
{
    public List<(float Multiplier, bool WithRunHero, string Action, string ItemType)> Grants { get; } = [];

    public double FirstRewardCount => amount;

    public void Grant(float multiplier, bool withRunHero, string action, string itemType)
    {
        Grants.Add((multiplier, withRunHero, action, itemType));
        gems.Value += amount * multiplier;
    }
}
