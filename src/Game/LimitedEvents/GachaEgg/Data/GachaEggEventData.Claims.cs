using Tarnwick.DataType;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Variables;

namespace Tarnwick.LimitedEvents.GachaEgg;

public partial class GachaEggEventData
{
    /// <summary>Pays a rung: draws and hearts into their counters, an ordinary reward granted and shown; a chest rung pays through its choice.</summary>
    public void ClaimCheckPoint(GachaEggCheckPointConfig config)
    {
        var count = config.rewardWeight?.count ?? 0;
        switch (config.type)
        {
            case NoelRewardType.ChestChooseItem:
                return;
            case NoelRewardType.GachaEggDraw:
                GachaEggDraws += Whole(count);
                return;
            case NoelRewardType.GachaEggHeart:
                GachaEggHearts += Whole(count);
                return;
            default:
                if (rewardConfig != null && config.rewardWeight != null)
                {
                    var result = rewardConfig.RewardWeightToRewardDatas(config.rewardWeight);
                    rewardConfig.Take(result, TypeUsing.Absolute, "gacha_egg_check_point_reward", "reward");
                    Show(result);
                }

                return;
        }
    }

    public void Exchange(NoelExchangeConfig config, IntegerVariable currency)
    {
        currency.Value -= config.requiredValue;
        if (config.type == NoelRewardType.ChestChooseItem || rewardConfig == null || config.rewardWeight == null)
        {
            return;
        }

        var result = rewardConfig.RewardWeightToRewardDatas(config.rewardWeight);
        rewardConfig.Take(result, TypeUsing.Absolute, "gacha_egg_exchange_reward", "reward");
        Show(result);
    }

    /// <summary>
    /// Buys <paramref name="count"/> draws for gems. The balance is checked here, whoever calls: a
    /// purchase the gems do not cover takes nothing and gives nothing.
    /// </summary>
    public bool BuyDraws(int count, ShortDoubleVariable? gem)
    {
        var price = DrawPrice(count);
        if (count <= 0 || gem == null || gem.Value < price)
        {
            return false;
        }

        gem.action = "buy_dice_noel_event";
        gem.Value -= price;
        GachaEggDraws += count;
        return true;
    }

    public ShortDouble DrawPrice(int count) => gemCostPerDraw * count;

    private void Show(RewardData[] result)
    {
        if (rewardCollection == null)
        {
            return;
        }

        rewardCollection.ClearAndAddRange(result);
        showRewardPopupEvent?.Raise();
    }

    private static int Whole(ShortDouble value) =>
        double.IsFinite(value.Value) ? (int)Math.Clamp(Math.Truncate(value.Value), int.MinValue, int.MaxValue) : 0;
}
