using Tarnwick.Heroes.Currencies;

namespace Tarnwick.Heroes.Classes;

/// <summary>Levels paid in currency: one level, as many as the balances pay for, and the level reset that refunds them.</summary>
public partial class Class
{
    public const string LevelDownAction = "level_down_refund";

    /// <summary>Seconds between two level resets of one hero.</summary>
    public const double LevelDownWait = 3600;

    public const string QuickUpgradeAction = "quick_upgrade_hero";

    /// <summary>The gold to level up from the current level.</summary>
    public ShortDouble CostGold => CostGoldByLevel(Level);

    /// <summary>The gems to level up from the current level.</summary>
    public ShortDouble CostGem => CostGemByLevel(Level);

    /// <summary>The gold to level up from <paramref name="level"/> (see <see cref="ClassLevelCosts.Gold"/>).</summary>
    public ShortDouble CostGoldByLevel(int level) => ClassLevelCosts.Gold(costBase, costFactor, level);

    /// <summary>The gems to level up from <paramref name="level"/> (see <see cref="ClassLevelCosts.Gem"/>).</summary>
    public ShortDouble CostGemByLevel(int level) => ClassLevelCosts.Gem(level);

    public bool CanUpgrade(ShortDouble currencyGold, ShortDouble currencyGem) =>
        Unlocked && Level < MaxLevel && currencyGold >= CostGold && currencyGem >= CostGem;

    /// <summary>The gold its levels cost, times <paramref name="share"/>; nothing at level 1.</summary>
    public ShortDouble LevelDownGoldRefund(float share = 1f) => ClassLevelCosts.GoldUpTo(costBase, costFactor, Level, share);

    /// <summary>The gems its levels cost, times <paramref name="share"/>; nothing at level 1.</summary>
    public ShortDouble LevelDownGemRefund(float share = 1f) => ClassLevelCosts.GemUpTo(Level, share);

    /// <summary>Seconds left of the wait after the last reset; a clock behind the last reset keeps the wait running.</summary>
    public double LevelDownWaitLeft(double now) => Math.Max(0, LastTimeLevelDown + LevelDownWait - now);

    public bool CanLevelDown(double now) => Unlocked && Level > 1 && LevelDownWaitLeft(now) <= 0;

    /// <summary>
    /// Returns the hero to level 1 and refunds what its levels cost, computed from the level at this
    /// moment. Refused at level 1 and during the wait, so a second tap or a late ad completion gives
    /// nothing. The wait's stamp never moves backwards, so a clock set back before a reset cannot
    /// leave a stamp that ends the next wait early.
    /// </summary>
    public bool TryLevelDown(ShortDoubleVariable? gold, ShortDoubleVariable? gem, double now, float goldShare = 1f, float gemShare = 1f)
    {
        if (!CanLevelDown(now))
        {
            return false;
        }

        var goldBack = LevelDownGoldRefund(goldShare);
        var gemBack = LevelDownGemRefund(gemShare);
        var stamp = Math.Max(now, LastTimeLevelDown);
        if (!Upgrade(1 - Level, true))
        {
            return false;
        }

        LastTimeLevelDown = stamp;
        if (gold != null)
        {
            gold.action = LevelDownAction;
            gold.Value += goldBack;
        }

        if (gem != null)
        {
            gem.action = LevelDownAction;
            gem.Value += gemBack;
        }

        Framework.DataStorage.GameData.Save();
        return true;
    }

    /// <summary>How many levels the balances pay for in a row, and their summed gold and gem costs; stops at the first level they cannot pay.</summary>
    public (int Levels, ShortDouble Gold, ShortDouble Gem) QuickLevelUpPlan(ShortDouble gold, ShortDouble gem) =>
        ClassLevelCosts.QuickPlan(costBase, costFactor, Level, MaxLevel, gold, gem);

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
