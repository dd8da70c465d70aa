using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg.Data;

public partial class GachaEggEventData
{
    protected override string CheckPointReason => "gacha_egg_check_point_reward";

    /// <summary>A rung of draws or hearts counts like any other grant of them.</summary>
    protected override bool CountCheckPoint(EventRewardType type, int amount) => AddCounter(type, amount);

    /// <summary>
    /// Buys <paramref name="count"/> draws for gems. The balance is checked here, whoever calls: a
    /// purchase the gems do not cover takes nothing and gives nothing.
    /// </summary>
    public bool BuyDraws(int count, ShortDoubleVariable? gem)
    {
        if (!EventPayout.SpendGems(gem, DrawPrice(count), count, "buy_dice_noel_event"))
        {
            return false;
        }

        GachaEggDraws += count;
        return true;
    }

    public ShortDouble DrawPrice(int count) => gemCostPerDraw * count;
}
