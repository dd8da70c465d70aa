using Tarnwick.Run.Characters;

namespace Tarnwick.Bosses.SpinSwords;

/// <summary>What a boss sword's events carry: the boss concerned and the sword. Each sword keeps one record and raises it again.</summary>
public sealed class BossSwordPickupData
{
    public Character? target;
    public BossSwordPickup? pickup;
}
