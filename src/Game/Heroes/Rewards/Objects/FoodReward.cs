/*
 * Heals the held hero through HealFood; without one, taking does nothing.
 */
namespace Tarnwick.Heroes.Rewards.Objects;

public sealed class FoodReward : StoredIconReward
{
    public IRewardHero? Player { get; set; }

    public override void Take() => Player?.HealFood();
}
