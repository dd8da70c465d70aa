using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;

namespace Tarnwick.LimitedEvents.HeroUp;

/// <summary>A bonus of the hero-up event that names its stat by kind, since every hero has stats of its own.</summary>
public class HeroUpModifier : StatModifier
{
    public Func<PlayerStat, Stat>? pick;
}
