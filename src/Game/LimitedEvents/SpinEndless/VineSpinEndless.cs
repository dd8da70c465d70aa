using Tarnwick.Combat.Damage;

namespace Tarnwick.LimitedEvents.SpinEndless;

/// <summary>A burning vine on the endless spin event's maps: hero and foes alike take its damage while they stand in it.</summary>
public class VineSpinEndless : BurnArea
{
    public float damage = 10f;

    protected override float BurnPerHit => damage;
}
