using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Traps;

/// <summary>Acid ground a boss leaves: 50 physic damage a burn.</summary>
public class AcidArea : BurnArea
{
    public const float BurnDamage = 50f;

    protected override float BurnPerHit => BurnDamage;
}
