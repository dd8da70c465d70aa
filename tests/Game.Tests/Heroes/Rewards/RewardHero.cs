using Stalwen.Game.Tests.Support;
using Tarnwick.Heroes.Rewards;

namespace Stalwen.Game.Tests.Heroes.Rewards;

/// <summary>A run hero for grants: health, a gold bonus and a count of food heals.</summary>
public sealed class RewardHero : FakeCaster, IRewardHero, IRewardHeroVariable
{
    public float Hp { get; set; }

    public bool IsAlive { get; set; } = true;

    public float GoldBonus { get; set; }

    public int FoodHeals { get; private set; }

    public IRewardHero? Value => this;

    public void HealFood() => FoodHeals++;
}
