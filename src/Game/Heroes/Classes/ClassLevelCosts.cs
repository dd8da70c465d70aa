namespace Tarnwick.Heroes.Classes;

/// <summary>What a hero's levels cost: gold on a geometric curve, gems only out of every tenth level.</summary>
public static class ClassLevelCosts
{
    /// <summary>costBase × costFactor^(level − 1), truncated down to whole hundreds.</summary>
    public static ShortDouble Gold(ShortDouble costBase, ShortDouble costFactor, int level) =>
        Math.Floor(costBase.Value * Math.Pow(costFactor.Value, level - 1) / 100) * 100;

    /// <summary>Only the level-ups out of levels 9, 19, 29 … cost gems: 300, 900, 2700 … (the power in single precision).</summary>
    public static ShortDouble Gem(int level) =>
        level % 10 == 9 ? 100f * MathF.Pow(3f, (level / 10) + 1) : 0;

    /// <summary>The gold all level-ups up to <paramref name="level"/> cost, times <paramref name="share"/>; nothing at level 1.</summary>
    public static ShortDouble GoldUpTo(ShortDouble costBase, ShortDouble costFactor, int level, float share)
    {
        double total = 0;
        for (var l = 1; l < level; l++)
        {
            total += Gold(costBase, costFactor, l);
        }

        return total * share;
    }

    /// <summary>The gems all level-ups up to <paramref name="level"/> cost, times <paramref name="share"/>; nothing at level 1.</summary>
    public static ShortDouble GemUpTo(int level, float share)
    {
        double total = 0;
        for (var l = 1; l < level; l++)
        {
            total += Gem(l);
        }

        return total * share;
    }

    /// <summary>
    /// How many level-ups from <paramref name="level"/> (never past <paramref name="maxLevel"/>) the
    /// balances pay for in a row, and their summed gold and gem costs; stops at the first level they cannot pay.
    /// </summary>
    public static (int Levels, ShortDouble Gold, ShortDouble Gem) QuickPlan(
        ShortDouble costBase, ShortDouble costFactor, int level, int maxLevel, ShortDouble gold, ShortDouble gem)
    {
        var add = 0;
        double goldTotal = 0;
        double gemTotal = 0;
        while (level + add < maxLevel)
        {
            double g = Gold(costBase, costFactor, level + add);
            double m = Gem(level + add);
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
}
