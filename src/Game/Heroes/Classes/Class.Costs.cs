using Tarnwick.DataType;

namespace Tarnwick.Heroes;

public partial class Class
{
    /// <summary>The gold to level up from the current level.</summary>
    public ShortDouble CostGold => CostGoldByLevel(Level);

    /// <summary>The gems to level up from the current level.</summary>
    public ShortDouble CostGem => CostGemByLevel(Level);

    /// <summary>costBase × costFactor^(level − 1), truncated down to whole hundreds.</summary>
    public ShortDouble CostGoldByLevel(int level) =>
        Math.Floor(costBase.Value * Math.Pow(costFactor.Value, level - 1) / 100) * 100;

    /// <summary>Only the level-ups out of levels 9, 19, 29 … cost gems: 300, 900, 2700 … (the power in single precision).</summary>
    public ShortDouble CostGemByLevel(int level) =>
        level % 10 == 9 ? 100f * MathF.Pow(3f, (level / 10) + 1) : 0;

    public bool CanUpgrade(ShortDouble currencyGold, ShortDouble currencyGem) =>
        Unlocked && Level < MaxLevel && currencyGold >= CostGold && currencyGem >= CostGem;
}
