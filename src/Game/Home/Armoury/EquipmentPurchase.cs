using Tarnwick.Heroes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// Paying for item levels. The price is checked when it is paid, not when the button was drawn, and
/// material, gold and gems are taken together or not at all: a double tap or a stale screen never
/// drives a balance below zero or buys a level it did not pay for.
/// </summary>
public static class EquipmentPurchase
{
    public const string UpgradeAction = "upgrade_equipment";
    public const string QuickUpgradeAction = "quick_upgrade_equipment";

    /// <summary>What a purchase of <see cref="Levels"/> levels costs.</summary>
    public readonly record struct Plan(int Levels, ShortDouble Gold, ShortDouble Gem, int Material);

    /// <summary>One level, when the copy is below its cap and every price is covered; else nothing.</summary>
    public static Plan One(Equipment copy, ShortDoubleVariable? gold, ShortDoubleVariable? gem) =>
        copy.CanUpgrade(gold, gem) ? new Plan(1, copy.CostGold, copy.CostGem, copy.CostMaterial) : default;

    /// <summary>
    /// As many levels as the balances pay for, level by level up to the cap; a level whose running total
    /// equals the balance is bought.
    /// </summary>
    public static Plan Quick(Equipment copy, ShortDoubleVariable? gold, ShortDoubleVariable? gem)
    {
        var level = copy.Level;
        var max = copy.MaxLevel;
        var owned = copy.Group?.material?.Count ?? 0;
        var goldOwned = gold?.Value ?? default;
        var gemOwned = gem?.Value ?? default;
        var n = 0;
        ShortDouble g = 0;
        ShortDouble d = 0;
        var m = 0;
        while (level + n < max)
        {
            var l = level + n;
            var nextGold = g + Equipment.CoinCost(l);
            var nextGem = d + Equipment.GemCost(l);
            var nextMaterial = m + Equipment.MaterialCost(l);
            if (nextGold > goldOwned || nextGem > gemOwned || owned < nextMaterial)
            {
                break;
            }

            g = nextGold;
            d = nextGem;
            m = nextMaterial;
            n++;
        }

        return new Plan(n, g, d, m);
    }

    /// <summary>
    /// Pays <paramref name="plan"/> and raises the copy by its levels; refuses, changing nothing, a plan
    /// of no level, one the balances no longer cover or one that would pass the cap.
    /// </summary>
    public static bool TryBuy(Equipment copy, Plan plan, ShortDoubleVariable? gold, ShortDoubleVariable? gem, string action)
    {
        var material = copy.Group?.material;
        if (plan.Levels < 1
            || copy.Level + plan.Levels > copy.MaxLevel
            || plan.Material < 0
            || (plan.Material > 0 && (material == null || material.Count < plan.Material))
            || !CurrencySpend.CanPay(gold, plan.Gold)
            || !CurrencySpend.CanPay(gem, plan.Gem))
        {
            return false;
        }

        if (material != null && plan.Material > 0)
        {
            material.Count -= plan.Material;
        }

        if (gold != null)
        {
            gold.action = action;
        }

        if (gem != null)
        {
            gem.action = action;
        }

        CurrencySpend.TryPay(gold, plan.Gold, gem, plan.Gem, action);
        copy.Upgrade(plan.Levels);
        return true;
    }
}
