using Tarnwick.DataType;
using Tarnwick.Events;
using Tarnwick.Variables;

namespace Tarnwick.Heroes;

public partial class Class
{
    public const string QuickUpgradeAction = "quick_upgrade_hero";

    /// <summary>How many levels the balances pay for in a row, and their summed gold and gem costs; stops at the first level they cannot pay.</summary>
    public (int Levels, ShortDouble Gold, ShortDouble Gem) QuickLevelUpPlan(ShortDouble gold, ShortDouble gem)
    {
        var level = Level;
        var add = 0;
        double goldTotal = 0;
        double gemTotal = 0;
        while (level + add < MaxLevel)
        {
            double g = CostGoldByLevel(level + add);
            double m = CostGemByLevel(level + add);
            if (goldTotal + g > gold || gemTotal + m > gem)
            {
                break;
            }

            goldTotal += g;
            gemTotal += m;
            add++;
        }

        return (add, goldTotal, gemTotal);
    }

    /// <summary>
    /// As many level-ups as the balances pay for, paid and saved as one step, checked at this moment;
    /// gives the levels added (none when not even one level can be paid).
    /// </summary>
    public int TryQuickLevelUp(ShortDoubleVariable? gold, ShortDoubleVariable? gem, DictionaryEvent? spendEvent)
    {
        if (gold == null || gem == null || !Unlocked)
        {
            return 0;
        }

        var (add, goldCost, gemCost) = QuickLevelUpPlan(gold.Value, gem.Value);
        if (add == 0 || !CurrencySpend.TryPay(gold, goldCost, gem, gemCost, QuickUpgradeAction))
        {
            return 0;
        }

        SpendPayload.Raise(
            spendEvent,
            SpendPayload.Currency + "," + SpendPayload.Currency,
            SpendPayload.Diamond + "," + SpendPayload.Gold,
            SpendPayload.Amount(gemCost) + "," + SpendPayload.Amount(goldCost),
            "use",
            QuickUpgradeAction);
        return Upgrade(add, true) ? add : 0;
    }
}
