using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>How an event pays the player: a reward row granted from its table and shown, gems spent on its counters, and counts read as whole numbers.</summary>
public static class EventPayout
{
    /// <summary>Grants one reward row from the event's table and shows what it paid; nothing without a table or a row.</summary>
    public static void GrantAndShow(RewardConfig? table, RewardWeight? row, string action, RewardDataCollection? shown, Event? showPopup)
    {
        if (table == null || row == null)
        {
            return;
        }

        var result = table.RewardWeightToRewardDatas(row);
        table.Take(result, TypeUsing.Absolute, action, "reward");
        Show(result, shown, showPopup);
    }

    /// <summary>Shows a payout in the reward popup.</summary>
    public static void Show(RewardData[] result, RewardDataCollection? shown, Event? showPopup)
    {
        if (shown == null)
        {
            return;
        }

        shown.ClearAndAddRange(result);
        showPopup?.Raise();
    }

    /// <summary>
    /// Takes <paramref name="price"/> gems for <paramref name="count"/> of an event's counter. The balance is
    /// checked here, whoever calls: a purchase the gems do not cover takes nothing.
    /// </summary>
    public static bool SpendGems(ShortDoubleVariable? gem, ShortDouble price, int count, string action)
    {
        if (count <= 0 || gem == null || gem.Value < price)
        {
            return false;
        }

        gem.action = action;
        gem.Value -= price;
        return true;
    }

    /// <summary>A reward count as a whole number of counter units; a broken (infinite or NaN) count pays nothing.</summary>
    public static int Whole(ShortDouble value) =>
        double.IsFinite(value.Value) ? (int)Math.Clamp(Math.Truncate(value.Value), int.MinValue, int.MaxValue) : 0;
}
