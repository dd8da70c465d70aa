using Tarnwick.Combat.Damage;

namespace Tarnwick.Heroes.Rewards;

/// <summary>The current run's hero as grants see it; the run core's player provides it.</summary>
public interface IRewardHero : ISkillCaster
{
    float Hp { get; }

    bool IsAlive { get; }

    /// <summary>The hero's gold bonus stat: gold grants are multiplied by 1 + this.</summary>
    float GoldBonus { get; }

    /// <summary>Heals by food (MaxHp × meat stat × meat bonus stat / 100).</summary>
    void HealFood();
}
