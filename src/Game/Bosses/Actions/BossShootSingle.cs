using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>Fans fired from the boss's throw anchor; a boss out of sight stops shooting.</summary>
public class BossShootSingle : BossFanShot
{
    public float damageMult;

    protected override float Damage => damageMult;

    protected override bool OnlyOnScreen => true;

    protected override Vector3 Muzzle(Boss boss) => boss.ThrowAnchor;
}
