namespace Tarnwick.Heroes.Contracts;

/// <summary>The VIP level's bonuses that lengthen hero levels and the rune chain (0 without a VIP level).</summary>
public interface IHeroVipBonuses
{
    int HeroMaxLevelBonus { get; }

    /// <summary>Extra rune steps; the chain grows by three runes per step.</summary>
    int EvolveMaxLevelBonus { get; }
}
