using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg.Data;

public partial class GachaEggEventData
{
    /// <summary>Pays a rung: draws and hearts into their counters, an ordinary reward granted and shown; a chest rung pays through its choice.</summary>
    public void ClaimCheckPoint(GachaEggCheckPointConfig config)
    {
        var count = config.rewardWeight?.count ?? 0;
        switch (config.type)
        {
            case EventRewardType.ChestChooseItem:
                return;
            case EventRewardType.GachaEggDraw:
                GachaEggDraws += Whole(count);
                return;
            case EventRewardType.GachaEggHeart:
                GachaEggHearts += Whole(count);
                return;
            default:
                EventPayout.GrantAndShow(rewardConfig, config.rewardWeight, "gacha_egg_check_point_reward", rewardCollection, showRewardPopupEvent);
                return;
        }
    }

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

    private static int Whole(ShortDouble value) => EventPayout.Whole(value);
}
