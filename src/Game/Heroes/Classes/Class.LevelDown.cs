using Tarnwick.DataType;
using Tarnwick.Variables;

namespace Tarnwick.Heroes;

public partial class Class
{
    public const string LevelDownAction = "level_down_refund";

    /// <summary>Seconds between two level resets of one hero.</summary>
    public const double LevelDownWait = 3600;

    /// <summary>The gold its levels cost, times <paramref name="share"/>; nothing at level 1.</summary>
    public ShortDouble LevelDownGoldRefund(float share = 1f)
    {
        double total = 0;
        for (var l = 1; l < Level; l++)
        {
            total += CostGoldByLevel(l);
        }

        return total * share;
    }

    /// <summary>The gems its levels cost, times <paramref name="share"/>; nothing at level 1.</summary>
    public ShortDouble LevelDownGemRefund(float share = 1f)
    {
        double total = 0;
        for (var l = 1; l < Level; l++)
        {
            total += CostGemByLevel(l);
        }

        return total * share;
    }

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

        DataStorage.GameData.Save();
        return true;
    }
}
