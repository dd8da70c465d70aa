using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Data;

public partial class NoelEventData
{
    /// <summary>Pays an ordinary cell the hero stopped on; nothing while a bridge payout already included it. Gems and gold fly instead of showing.</summary>
    public void ClaimCell(NoelCellData data)
    {
        if (ClaimingBridge)
        {
            return;
        }

        var result = data.Take();
        if (result != null && data.rewardWeight is { type: not (RewardType.Diamond or RewardType.Gold) })
        {
            Show(result);
        }
    }

    /// <summary>The train's payout: every bridge cell of the current map at once, shown together.</summary>
    public void ClaimBridge()
    {
        ClaimingBridge = true;
        var list = new List<RewardData>();
        var map = CurrentMap;
        foreach (var group in groups)
        {
            if (group.groupType == NoelCellGroupType.Bridge && group.CellAt(map)?.data is { } data && data.Take() is { } result)
            {
                list.AddRange(result);
            }
        }

        Show([.. list]);
    }

    protected override string CheckPointReason => "noel_check_point_reward";

    /// <summary>Only pies go straight into their counter; a rung of any other kind pays its reward, shown.</summary>
    protected override bool CountCheckPoint(EventRewardType type, int amount)
    {
        if (type != EventRewardType.GingerPie)
        {
            return false;
        }

        GingerPies += amount;
        return true;
    }

    /// <summary>
    /// Buys <paramref name="count"/> dice for gems. The balance is checked here, whoever calls: a
    /// purchase the gems do not cover takes nothing and gives nothing.
    /// </summary>
    public bool BuyDice(int count, ShortDoubleVariable? gem)
    {
        if (!EventPayout.SpendGems(gem, DicePrice(count), count, "buy_dice_noel_event"))
        {
            return false;
        }

        Dices += count;
        return true;
    }

    public ShortDouble DicePrice(int count) => gemCostPerDice * count;

    /// <summary>One magic die for a watched ad, while today's allowance lasts; false (nothing given) once it is spent.</summary>
    public bool GrantAdMagicDie()
    {
        if (AdsAmount <= 0)
        {
            return false;
        }

        AdsAmount -= 1;
        MagicDices += 1;
        return true;
    }

    private void Show(RewardData[] result) => EventPayout.Show(result, rewardCollection, showRewardPopupEvent);
}
